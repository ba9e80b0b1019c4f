/*
 * Plays press conferences through their scene and checks what they do to loyalty, the clock, the
 * day and the papers. Most tests open the scene or reach it from the morning, then use Answer to
 * give one reply per question. The last one skips the scene and checks only how a new morning
 * gathers its questions. Several replace the question rows by an import, which has to come before
 * InitializeNewDay because that call does the gathering.
 */
namespace BlueLedger.Tests.Game.Events;

public sealed class PressConferenceTests
{
    private static GameState State => GameManager.State;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Keyboard)]
    public void TheFirstConferenceMovesLoyaltyEndsTheDayAndMakesTheNews(DeviceKind device)
    {
        using var game = TestGame.InScene("PressConference", day: 1);
        game.Device = device;
        var (cityHall, mafia) = (State.CityHall.Loyalty, State.Mafia.Loyalty);
        // The expected answers are read from the data before the scene is played, so the loyalty
        // totals follow the rows rather than fixed numbers.
        var answers = PressConferenceDatabase.Instance.Items.Where(row => row.Day == 1)
            .Select(row => row.Answers[1]).ToList();

        answers.ForEach(_ => Answer(game, 1));
        game.SkipStory();
        game.AwaitScene("DayStart");

        Assert.Equal(2, State.Day);
        Assert.Equal(cityHall + answers.Sum(answer => answer.CHL), State.CityHall.Loyalty);
        Assert.Equal(mafia + answers.Sum(answer => answer.ML), State.Mafia.Loyalty);
        // Button index 1 is stored as answer 2, so recorded answers count from one. They are read
        // from the last day's save because the day has already turned.
        Assert.Equal(
            [2, 2, 2, 2],
            GameManager.GameSave!.LastDay!.Newspapers.ConferenceAnswers.Select(given => given.AnswerIndex));
    }

    [Fact]
    public void OnlyTheFirstAnswerCountsEvenBeforeAllAreDealt()
    {
        using var game = TestGame.InScene("PressConference", day: 19);
        // The click comes while a single button is out, to show that an early choice stops the
        // dealing and leaves that button alone on screen.
        game.RunUntil(() => Sight.All<AnswerButton>().Count == 1);
        var first = game.Find<AnswerButton>();

        game.Click(first);
        game.RunUntil(() => game.Sees("AnyButtonHint"));
        Assert.True(game.Sees("PRESS0005_FULL1"));
        Assert.Single(Sight.All<AnswerButton>());
        // Both clicks land where the chosen answer stood. They may move on to the next question
        // but must not record a second answer.
        game.ClickAt(first.Node.ScreenRect.Center);
        game.ClickAt(first.Node.ScreenRect.Center);
        game.Run(10);

        Assert.True(game.Sees("PRESS0006_QUESTION"));
        Assert.Equal([new("PRESS0005", 1)], State.Newspapers.ConferenceAnswers);
    }

    [Fact]
    public void TheHintWaitsUnderTheLastAnswer()
    {
        using var game = TestGame.InScene("PressConference", day: 1);
        var count = PressConferenceDatabase.Instance.Items.First(row => row.Day == 1).Answers.Length;

        game.RunUntil(() => game.Sees("ChooseAnswerHint"));

        var answers = Sight.All<AnswerButton>();
        Assert.Equal(count, answers.Count);
        // The hint's top edge may touch the smallest Y among the answers but not pass it.
        Assert.True(Sight.Labels("ChooseAnswerHint")[0].Node.ScreenRect.Top <= answers.Min(answer => answer.Node.ScreenRect.Y));
    }

    [Fact]
    public void AShortConferenceComesAfterThePapersAndCostsThreeHours()
    {
        using var game = TestGame.InScene("DayStart", day: 18);
        game.RunUntil(() => Sight.Control("GoToWork") is { IsInteractable: true });
        game.Click("GoToWork");
        game.AwaitScene("PressConference");

        State.PressConference.Questions.ForEach(_ => Answer(game, 0));

        game.AwaitScene("ShiftStart");
        Assert.Equal((19, 3f), (State.Day, State.HoursPassed));
    }

    [Fact]
    public void AStatementNeedsNoAnswerAndAWholeDayOfThemEndsTheDay()
    {
        using var game = TestGame.AtTheDesk(day: 8);
        // The row has no answers and no duration, so it is a statement that takes the whole day:
        // day 9 becomes day 10 with no answer recorded.
        PressConferenceDatabase.Instance.Import("""[{ "id": "PRESS0001", "day": 9 }]""");
        GameManager.InitializeNewDay();
        game.Enter("PressConference");

        game.RunUntil(() => game.Sees("AnyButtonHint"));
        game.PressAnyButton();

        game.AwaitScene("DayStart");
        Assert.Equal(10, State.Day);
        Assert.Empty(GameManager.GameSave!.LastDay!.Newspapers.ConferenceAnswers);
    }

    /// <summary>
    /// On day 9 row A alone costs three hours; with GANG scheduled, row B joins it and no hours are
    /// counted. On day 20 only B can come, and on day 178 even a scheduled question is dropped.
    /// </summary>
    [Theory]
    [InlineData(9, "", 1, 3)]
    [InlineData(9, "GANG", 2, 0)]
    [InlineData(20, "GANG", 1, 0)]
    [InlineData(20, "", 0, 0)]
    [InlineData(178, "GANG", 0, 0)]
    public void TheMorningGathersDatedAndScheduledQuestions(int day, string scheduled, int questions, float hoursGone)
    {
        using var game = TestGame.AtTheDesk();
        PressConferenceDatabase.Instance.Import(
            """[{ "id": "A", "day": 9, "duration": "ThreeHours" }, { "id": "B", "press_id": "GANG: a note" }]""");
        State.Day = day - 1;
        State.PressConference.SchedulePressConference(scheduled);

        GameManager.InitializeNewDay();

        Assert.Equal((questions, hoursGone), (State.PressConference.Questions.Count, State.HoursPassed));
        // The schedule is emptied in every case, including day 178, when nothing was asked.
        Assert.Empty(State.PressConference.ScheduledPressIds);
    }

    private static void Answer(TestGame game, int index)
    {
        // AwaitAnswers holds the click until the answers can be chosen, and the hint shows that
        // the reply is out and a button press will move on.
        game.Click(game.AwaitAnswers()[index]);
        game.RunUntil(() => game.Sees("AnyButtonHint"));
        game.PressAnyButton();
    }
}
