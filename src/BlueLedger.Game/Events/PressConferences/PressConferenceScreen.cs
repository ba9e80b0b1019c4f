/*
 * Asks today's questions in turn and then decides where the day goes. OnCreate publishes the scene
 * and starts TakeQuestions, which waits on the panel for each question. Meanwhile the chosen
 * PCAnswerButton calls the static OnAnswerSelected, which leaves its index in the answer field.
 * The coroutine applies that index, clears the field and asks the next question; after the last
 * one, Leave picks the next scene.
 */
namespace BlueLedger.Game.Events.PressConferences;

/// <summary>The press room, where the chief takes today's questions one after another.</summary>
[Scene("PressConference")]
public sealed class PressConferenceScreen : GameScene
{
    private const float SecondsBeforeFirstQuestion = 1;

    private QuestionPanel panel = null!;
    private int? answer;

    private static PressConference Conference => GameManager.State.PressConference;

    /// <summary>
    /// Arms are tried from the top, so a day that has reached both limits gets the first picture.
    /// </summary>
    private static string Background => GameManager.State.Day switch
    {
        var day when day >= Tuning.SecondBlackoutEndDay => "PressConference/New Jack Bald",
        var day when day >= Tuning.ComaEndDay => "PressConference/New Jack",
        _ => "PressConference/Normal",
    };

    /// <summary>
    /// Only the first choice for a question is kept, since a value already there is not
    /// overwritten. Without a live scene nothing happens.
    /// </summary>
    public static void OnAnswerSelected(int answerIndex) =>
        Runtime.Live<PressConferenceScreen>()?.answer ??= answerIndex;

    protected override Node Build()
    {
        panel = Make(new QuestionPanel { CaptionTextId = "PressQuestionCaption" });
        // The deputy stands at the left edge of the picture; a narrow screen gives up the empty right instead.
        return Stack(
                Scenery(Background).Keeping(0, 0.5f),
                Make<CameraFlashes>(),
                panel.At(Anchor.Point(0.74f, 0.92f)).Pivoted(0.5f, 1))
            .With(
                new AudioSnapshotForScene { TargetSnapshot = Mixers.Current.AwayFromTheDesk },
                new AudioSource { Clip = AudioClip.Load("Sounds/Press/Murmur"), Loop = true, PlayOnEnable = true });
    }

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        Run(TakeQuestions());
    }

    private static void LoadNextLevel()
    {
        // The day is ended before the shift window is waited on, and DayStart loads only after
        // that window is dismissed.
        GameManager.EndTheDay();
        ShiftWindow.DoStorySceneAfterDismiss(static () => GameLevelManager.LoadLevel("DayStart", checkpoint: true));
    }

    private IEnumerable<Wait> TakeQuestions()
    {
        yield return Wait.Seconds(SecondsBeforeFirstQuestion);
        foreach (var question in Conference.Questions)
        {
            yield return Wait.For(panel.Ask<PCAnswerButton>(
                question.Question,
                question.NumAnswers,
                (button, i) => button.Initialize(i, question.GetShortAnswer(i), question.GetFullAnswer(i))));
            if (answer is { } index)
            {
                question.OnAnswerSelected(index);
            }

            // Must be cleared before the next question, or the old index would block the new
            // choice and be applied again.
            answer = null;
        }

        Leave();
    }

    private void Leave()
    {
        // Day 1 is tested first, so it ends with the story scene whatever the duration. On other
        // days a three-hour conference goes on to the shift, and a whole-day one ends the day.
        if (GameManager.State.Day == 1)
        {
            ScreenFade.FadeOut(() => panel.Node.Parent!.Active = false);
            StoryScenePlayer.PlayScene("S02", static _ => LoadNextLevel());
        }
        else if (Conference.Duration == PressConferenceDurations.ThreeHours)
        {
            ScreenFade.FadeOut(static () => Stage.Load("ShiftStart"));
        }
        else
        {
            LoadNextLevel();
        }
    }
}
