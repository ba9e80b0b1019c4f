/*
 * Fades a slip in and out over its card. Show switches the node on before the animation, while
 * Hide switches it off only after the fade; Node.Frozen marks a slip already on its way out.
 */
namespace BlueLedger.Game.Factions.Services;

/// <summary>A slip with a few words and their buttons, laid over a service card.</summary>
public sealed class ServiceCardPanel(params TextButton[] buttons) : View
{
    private const string IsVisible = "IsVisible";

    private readonly UIGroupNavigation navigation = new() { AutoActivated = false };
    private Animator animator = null!;
    private Label text = null!;

    public void Show(string message)
    {
        // A Hide still fading has a routine waiting to switch the node off, which would take the
        // new message with it.
        StopAllRoutines();
        (text.Text, Node.Active, Node.Frozen) = (message, true, false);
        animator.SetBool(IsVisible, true);
        navigation.Activate(autoActivate: true);
    }

    public void Hide()
    {
        // GoBack hides both panels whichever is up, so a hidden or fading slip must ignore the
        // call.
        if (!Node.IsActiveInHierarchy || Node.Frozen)
        {
            return;
        }

        Node.Frozen = true;
        animator.SetBool(IsVisible, false);
        navigation.Deactivate();
        // The wait equals the animator's own length, so the slip is gone from sight first.
        After(Wait.RealSeconds(Motion.Window), () => Node.Active = false);
    }

    protected override Node Build()
    {
        var slip = Note(text = Typed().Centered().Growing(), Column(buttons)).Padded(Space.Wide).Blocking();
        animator = Animator.ShowHide(Motion.Window, shown => slip.Faded(shown).Scaled(float.Lerp(1.06f, 1, shown)));
        return Stack(slip).At(Anchor.Fill).With(animator, navigation).SwitchedOff();
    }
}
