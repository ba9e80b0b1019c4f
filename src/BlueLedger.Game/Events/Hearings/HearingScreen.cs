/*
 * Runs the hearing as a coroutine over the questions of the court order due today. OnCreate
 * publishes the screen and starts the run; the panel puts each question, and its answer buttons
 * report back through the static OnAnswerSelected. The chosen index waits in a field until the
 * panel is done, and only then does the question apply its effects. After the last question the
 * hearing is closed and the day ended.
 */
namespace BlueLedger.Game.Events.Hearings;

/// <summary>The prosecutor's office, where the chief answers for a riot. The day ends with the last answer.</summary>
[Scene("Hearing")]
public sealed class HearingScreen : GameScene
{
    private const float SecondsBeforeFirstQuestion = 1;

    private QuestionPanel panel = null!;
    private SpecialEvent order = null!;
    /// <summary>
    /// Counts from 0 among the question's answers, hidden ones included; null while nothing has
    /// been chosen.
    /// </summary>
    private int? answer;

    private static SpecialEventManager CourtOrders => GameManager.State.SpecialEvents;

    /// <summary>
    /// The first arm that fits wins, so any days from SecondBlackoutEndDay until the new prosecutor
    /// starts show the old Jack again.
    /// </summary>
    private static string Background => GameManager.State.Day switch
    {
        var day when day >= Tuning.NewProsecutorStartingDay => "Hearing/NewProsecutor",
        var day when day >= Tuning.ComaEndDay && day < Tuning.SecondBlackoutEndDay => "Hearing/OldProsecutorNewJack",
        _ => "Hearing/OldProsecutorOldJack",
    };

    /// <summary>
    /// Only the first choice for a question is kept; with no live screen the call does nothing.
    /// </summary>
    public static void OnAnswerSelected(int answerIndex) =>
        Runtime.Live<HearingScreen>()?.answer ??= answerIndex;

    protected override Node Build()
    {
        panel = Make(new QuestionPanel { CaptionTextId = "HearingQuestionCaption" });
        return Stack(
                Scenery(Background).Keeping(0, 0.5f),
                panel.At(Anchor.Point(0.72f, 0.92f)).Pivoted(0.5f, 1))
            .With(new AudioSnapshotForScene { TargetSnapshot = Mixers.Current.AwayFromTheDesk });
    }

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        order = CourtOrders.Hearing ?? FakeHearing();
        Run(TakeQuestions());
    }

    private static SpecialEvent FakeHearing()
    {
        Log.Warning("No hearing scheduled for today. Showing a fake hearing for testing.");
        var fake = new SpecialEvent { BoughtTotem = TotemTypes.BlameOfficer };
        fake.Initialize(SpecialEventDatabase.Instance["EVENT0001"]!);
        if (GameManager.State.Employees.Employees.FirstOrDefault() is { } officer)
        {
            fake.SetOfficerToBlame(officer);
        }

        return fake;
    }

    private IEnumerable<Wait> TakeQuestions()
    {
        yield return Wait.Seconds(SecondsBeforeFirstQuestion);
        foreach (var question in order.Questions)
        {
            // Hidden answers keep their index but do not raise the count: with offered flags true,
            // false, true, the third button has index 2 and shows number 2.
            var shown = Enumerable.Range(0, question.NumAnswers).Select(i => question.GetAnswerIcon(i, out _)).ToArray();
            yield return Wait.For(panel.Ask<HearingAnswerButton>(
                question.Question,
                question.NumAnswers,
                (button, i) =>
                {
                    question.GetAnswerIcon(i, out var icon);
                    button.Initialize(
                        i, shown.Take(i + 1).Count(static offered => offered), question.GetShortAnswer(i),
                        question.GetFullAnswer(i), icon);
                    button.Node.Active = shown[i];
                }));
            if (answer is { } index)
            {
                question.OnAnswerSelected(index);
                // The call above sets BlamesJack, so it has to be read afterwards.
                if (question.BlamesJack)
                {
                    GameManager.State.Jack.GiveWarningNextDay();
                }
            }

            // Without this reset, OnAnswerSelected would keep the old index and ignore the next
            // choice.
            answer = null;
        }

        Finish();
    }

    private void Finish()
    {
        CourtOrders.OnHearingHeld();
        GameManager.EndTheDay();
        ShiftWindow.DoStorySceneAfterDismiss(static () => GameLevelManager.LoadLevel("DayStart", checkpoint: true));
    }
}
