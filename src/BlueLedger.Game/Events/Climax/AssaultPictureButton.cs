/*
 * Slides a tilted picture card in from the side and trades it for a large view when clicked. Build
 * parks the card out of place and defines four clips; enabling the button starts a timer that
 * triggers the entrance. A click triggers the matching exit and opens the plan's picture window,
 * whose closing callback triggers the entrance again. The slaughterhouse card uses the right side,
 * the other plan's card the left.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>A snapshot of the target pinned by the plan. Pressed, it slides off the side and the picture opens large.</summary>
public sealed class AssaultPictureButton(AssaultPlans plan) : NoFocusButton
{
    private const float SecondsBeforeEntering = 0.5f;
    private const float SlideDistance = 480;

    private Animator animator = null!;

    public AssaultPlans Plan => plan;

    private bool IsSlaughterHouse => plan == AssaultPlans.SlaughterHouse;

    public void Enter() => animator.SetTrigger(IsSlaughterHouse ? "EnterFromRight" : "EnterFromLeft");

    protected override Node Build()
    {
        var face = Card(
                Art("Climax/Target/" + (IsSlaughterHouse ? "SlaughterHouse" : "CityHall")).Sized(280, 100),
                Caption("AssaultLookAtTarget").Centered())
            .Padded(8).Spaced(4).Turned(IsSlaughterHouse ? 2 : -2);
        // Offsets are relative to the card's resting place at x = 0: the entrance from the right
        // runs from 480 to 0, the one from the left from -480 to 0.
        Clip Slide(float from, float to) =>
            new Clip(Motion.Window).Float(x => face.Node.Position = new Vector2(x, 0), Ease.InOut, (0, from), (Motion.Window, to));
        animator = Animator.PlayOnce(
            ("ExitToRight", Slide(0, SlideDistance)),
            ("ExitToLeft", Slide(0, -SlideDistance)),
            ("EnterFromRight", Slide(SlideDistance, 0)),
            ("EnterFromLeft", Slide(-SlideDistance, 0)));
        // Without this start position the card would sit at rest for the half second before Enter,
        // then jump aside.
        face.Node.Position = new Vector2(IsSlaughterHouse ? SlideDistance : -SlideDistance, 0);
        return Clickable(new Button(), Stack(face)).With(animator).Node;
    }

    protected override void OnEnable() => After(SecondsBeforeEntering, Enter);

    protected override void OnClick()
    {
        if (IsSlaughterHouse)
        {
            animator.SetTrigger("ExitToRight");
            AssaultPictureSlaughterHouseWindow.Instance.Show(() => animator.SetTrigger("EnterFromRight"));
        }
        else
        {
            animator.SetTrigger("ExitToLeft");
            AssaultPictureCityHallWindow.Instance.Show(() => animator.SetTrigger("EnterFromLeft"));
        }
    }
}
