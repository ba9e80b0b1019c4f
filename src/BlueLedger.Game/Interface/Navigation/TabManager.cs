/*
 * Input and the public step methods both go through Step, which shows a tab by its index; the tab
 * then hides the others itself.
 */
namespace BlueLedger.Game.Interface.Navigation;

/// <summary>Steps through tabs with "Next" and "Previous", from the tab that it showed last itself.</summary>
public sealed class TabManager : Component
{
    private int index;

    public required UITab[] Tabs { get; init; }

    public AudioSource? ChangeTabSound { get; init; }

    public bool HasFocus => WidgetFocus.HasFocus(Node.FindAbove<BaseWindow>());

    public void GoToNextTab() => Step(1);

    public void GoToPreviousTab() => Step(-1);

    public void SelectCurrentTab() => Tabs[index].ActivateTab();

    protected override void OnCreate()
    {
        foreach (var tab in Tabs)
        {
            tab.Node.Active = true;
            // Subscribes the tab to its button's clicks; a flag in the tab makes its own later
            // call do nothing.
            tab.Initialize();
        }
    }

    protected override void OnEnable()
    {
        // Each enabling starts again at the first tab, so Tabs must not be empty.
        index = 0;
        SelectCurrentTab();
    }

    protected override void Update() => Step(WidgetFocus.TakeStep(Node));

    private void Step(int by)
    {
        // Stops at the ends instead of wrapping: of three tabs, a step of 1 from index 2 changes
        // nothing and plays no sound.
        if (by != 0 && index + by >= 0 && index + by < Tabs.Length)
        {
            index += by;
            SelectCurrentTab();
            ChangeTabSound?.Play();
        }
    }
}
