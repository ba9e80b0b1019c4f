/*
 * Runs the ink test as one coroutine, started when the scene is created. TakeTheTest waits for the
 * opening window, goes through the plates in database order and ends with the farewell window.
 * ShowPicture handles one plate and gives its buttons Score as their callback, which adds to the
 * total kept on Jack.
 */
namespace BlueLedger.Game.Events.PsychoTests;

/// <summary>The psychiatrist's study, where the chief spends a day looking at ink.</summary>
[Scene("PsychoTest")]
public sealed partial class PsychoTestScreen : GameScene
{
    private const string IsVisible = "IsVisible";
    private const float Pause = 1;
    private const float SecondsBeforeChoosing = 0.5f;

    private static Jack Jack => GameManager.State.Jack;

    protected override void OnCreate() => Run(TakeTheTest());

    private static void Score(PsychoTestButton answer)
    {
        SoundUtility.PlayInterface("Sounds/Ui/Pen");
        Jack.PsychoTestScore += PsychoTestQuestion.IsBadAnswer(answer.AnswerIndex) ? 0 : 1;
    }

    private IEnumerable<Wait> TakeTheTest()
    {
        yield return Wait.Seconds(Pause);
        yield return Wait.For(Listen(infoWindow));
        // Score only ever adds, so the total has to start from zero before the first plate.
        Jack.PsychoTestScore = 0;
        var plates = PsychoTestDatabase.Instance.Items;
        foreach (var (index, plate) in plates.Index())
        {
            caption.Text = Localize("PsychoTestPlate", index + 1, plates.Length);
            yield return Wait.For(ShowPicture(plate));
        }

        answers.Node.Active = false;
        yield return Wait.For(Listen(endWindow));
    }

    private IEnumerable<Wait> Listen(PsychoTestInfoWindow window)
    {
        cameraBlur.IsBlurred = true;
        yield return Wait.ForCallback(window.Show);
        cameraBlur.IsBlurred = false;
    }

    private IEnumerable<Wait> ShowPicture(PsychoTestData plate)
    {
        picture.Picture = PsychoTestDatabase.GetImage(plate.Id);
        pictureAnimator.SetBool(IsVisible, true);
        SoundUtility.PlayInterface("Sounds/Ui/Paper");
        var texts = new PsychoTestQuestion(plate).Answers;
        yield return Wait.For(
            answers.Deal<PsychoTestButton>(texts.Length, (button, i) => button.Initialize(i, texts[i], Score)));
        yield return Wait.Seconds(SecondsBeforeChoosing);
        // An answer clicked during the deal or the half second after it already counts, and this
        // wait then ends without showing the hint.
        yield return Wait.For(answers.AwaitChoice());
        yield return Wait.Seconds(Pause);
        pictureAnimator.SetBool(IsVisible, false);
        answers.Chosen!.Exit();
        yield return Wait.Seconds(Pause);
        // Comes after the pause so that the chosen answer can finish its 0.3 second exit, and
        // before the next plate because Deal adds nothing while Chosen is still set.
        answers.Clear();
    }
}
