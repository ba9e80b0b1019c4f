/*
 * Steps taken from WidgetFocus move the index round the groups, and between steps the current
 * group is activated again if it lost that state while the window has focus.
 */
namespace BlueLedger.Game.Interface.Navigation;

/// <summary>Passes the selection round several groups of one screen with "Next" and "Previous".</summary>
public sealed class NavigationGroupSwitcher : Component
{
    private BaseWindow? window;
    private int index;

    public required UIGroupNavigation[] Groups { get; init; }

    public bool HasFocus => WidgetFocus.HasFocus(window);

    protected override void OnCreate() => window = Node.FindAbove<BaseWindow>();

    protected override void OnEnable() => index = 0;

    protected override void Update()
    {
        if (WidgetFocus.TakeStep(Node) is var step and not 0)
        {
            // Deactivate clears the shared CurrentActiveGroup, so it must run before the next
            // group's Activate sets it.
            Groups[index].Deactivate();
            // Adding the length keeps a step back from 0 in range: of three groups, (0 - 1 + 3) %
            // 3 gives 2.
            index = (index + step + Groups.Length) % Groups.Length;
            Groups[index].Activate(autoActivate: false);
        }
        else if (!Groups[index].IsActivated && HasFocus)
        {
            Groups[index].Activate(autoActivate: false);
        }
    }
}
