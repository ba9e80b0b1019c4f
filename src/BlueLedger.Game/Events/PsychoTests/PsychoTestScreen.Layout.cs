/*
 * Builds the study: scenery, the plate with its caption above the answers, the blur, both info
 * windows and a looping clock sound. Build fills the fields that the test's coroutine works with,
 * so none of them can be used before it has run.
 */
namespace BlueLedger.Game.Events.PsychoTests;

public sealed partial class PsychoTestScreen
{
    private ScreenBlurEffect cameraBlur = null!;
    private PsychoTestInfoWindow infoWindow = null!;
    private PsychoTestInfoWindow endWindow = null!;
    private Animator pictureAnimator = null!;
    private Image picture = null!;
    private Label caption = null!;
    private AnswerList answers = null!;

    protected override Node Build()
    {
        var plate = Card(picture = Art().Tall(440), caption = Typed().Inked(Inks.Pencil).Centered()).Padded(Space.Wide);
        pictureAnimator = Animator.ShowHide(Motion.Fade, shown => HoldUp(plate.Node, Ease.Out(shown)));
        return Stack(
                Scenery("PsychoTest/Study"),
                Column(plate, answers = Make<AnswerList>()).Spaced(Space.Page).Wide(800)
                    .At(Anchor.Point(0.72f, 0.5f), 0, 490).Pivoted(0.5f, 1),
                cameraBlur = Make<ScreenBlurEffect>(),
                infoWindow = Make<PsychoTestInfoWindow>(),
                endWindow = Make(new PsychoTestInfoWindow { IsFarewell = true }))
            .With(pictureAnimator)
            .With(new AudioSource { Clip = AudioClip.Load("Sounds/Clock"), Loop = true, PlayOnEnable = true });
    }

    /// <summary>
    /// At 0 the plate is fully faded, turned by 9 and shifted by -240; halfway it is turned by 4
    /// and shifted by -120; at 1 it rests at -1 without a shift.
    /// </summary>
    private static void HoldUp(Node plate, float shown) =>
        plate.Faded(shown).Turned(float.Lerp(9, -1, shown)).Position = new Vector2(-240 * (1 - shown), 0);
}
