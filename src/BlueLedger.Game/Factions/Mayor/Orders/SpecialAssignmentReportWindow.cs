/*
 * Shows the outcome of one order in two beats: first the order's title, picture and closing
 * message, then, after a pause, the verdict line, the photo of the mayor and a sound. Show opens
 * the window and runs Report, which fills in the nodes that Build created and stored in the
 * fields.
 */
namespace BlueLedger.Game.Factions.Mayor.Orders;

/// <summary>How an order ended, and how the mayor took it.</summary>
public sealed class SpecialAssignmentReportWindow : BaseWindowSingleton<SpecialAssignmentReportWindow>
{
    private const string Image1 = "Image1";
    private const float SecondsBeforeVerdict = 1;

    private Label title = null!;
    private Label message = null!;
    private Node reportListRoot = null!;
    private Image assignmentVectorImage = null!;
    private Image resultImage = null!;
    private Animator imageListAnimator = null!;
    private AudioSource sound = null!;

    public void Show(SpecialAssignment order)
    {
        Open();
        Run(Report(order));
    }

    protected override Node Build()
    {
        var photo = Card(resultImage = Scenery().Sized(208, 168)).Padded(6).Turned(-3)
            .At(Anchor.BottomRight, Space.Tight, -Space.Page);
        // The photo fades in while shrinking from 1.4 times its size to its normal size, like a
        // print dropped on the folder.
        imageListAnimator = Animator.ShowHide(
            Motion.Fade, shown => photo.Faded(shown).Scaled(float.Lerp(1.4f, 1, Ease.OutBack(shown))), Image1);
        return Folder(
            Heading("AssignmentReportTab"),
            Stack(assignmentVectorImage = Banner(), photo).With(imageListAnimator),
            Letterhead(title = Title().OneLine()),
            message = Typed(),
            reportListRoot = Column().Tall(CrimeReportItem.Height),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .With(sound = new AudioSource { Clip = AudioClip.Load("Sounds/Report/Assignment") });
    }

    private IEnumerable<Wait> Report(SpecialAssignment order)
    {
        // Read once and kept, so that the text before the pause and the verdict after it agree.
        var done = order.IsDone;
        // The window is a singleton, so the verdict line and photo of an earlier report have to be
        // cleared before the new one starts.
        reportListRoot.DestroyChildren();
        imageListAnimator.SetBool(Image1, false);
        (title.Text, assignmentVectorImage.Picture) = (order.Title, order.VectorImage);
        message.Text = done ? Localize("AssignmentFinishedMessage") : Localize("AssignmentFailedMessage");
        resultImage.Path = done ? MayorsOffice.Satisfied : MayorsOffice.Disappointed;
        yield return Wait.Seconds(SecondsBeforeVerdict);

        CrimeReportItem.Write(
            reportListRoot, done ? Localize("AssignmentFinishedTitle") : Localize("AssignmentFailedTitle"), done);
        imageListAnimator.SetBool(Image1, true);
        sound.Play();
    }
}
