/*
 * Fades and slides one page of a menu in and out, and gives it keyboard or pad navigation only
 * while it is shown. Show and Hide drive one animator parameter, and the animator calls Present
 * with a value from 0 to 1. The outer stack carries the animator and the navigation, while only
 * the inner page is made inactive.
 */
namespace BlueLedger.Game.Story.Menus;

/// <summary>One page of the main menu or the pause menu.</summary>
public sealed class MainMenuGroup(IElement content, MainMenuGroup? parent) : View
{
    private const string IsVisibleParam = "IsVisible";
    private const float NavigationDelay = 0.1f;
    private const float Slide = 48;

    private Routine? activation;

    /// <summary>The page that "back" returns to.</summary>
    public MainMenuGroup? Parent => parent;

    public UIGroupNavigation NavigationGroup { get; } = new() { AutoActivated = false };

    public Animator Animator { get; private set; } = null!;

    public static MainMenuGroup Of(string name, IElement content, MainMenuGroup? parent = null) =>
        Make(new MainMenuGroup(content, parent)).Named(name);

    public void Show()
    {
        Node.Frozen = false;
        Animator.SetBool(IsVisibleParam, true);
        activation?.Stop();
        // Navigation starts a moment after the page appears. The pending start is kept so that
        // Hide can cancel it; otherwise a page hidden within 0.1 seconds would still take the
        // navigation.
        activation = After(Wait.RealSeconds(NavigationDelay), () => NavigationGroup.Activate(autoActivate: true));
    }

    public void Hide()
    {
        Node.Frozen = true;
        Animator.SetBool(IsVisibleParam, false);
        activation?.Stop();
        NavigationGroup.Deactivate();
    }

    protected override Node Build()
    {
        var page = Stack(content).SwitchedOff();
        Animator = Animator.ShowHide(Motion.Window, Present, IsVisibleParam);
        return Stack(page).With(Animator, NavigationGroup);

        // At 0 the page is inactive; as the value rises it fades in and slides from 48 units on
        // the left to its place.
        void Present(float shown) =>
            (page.Active, page.Alpha, page.Position) =
                (shown > 0, shown, new Vector2(Slide * (Ease.Out(shown) - 1), 0));
    }
}
