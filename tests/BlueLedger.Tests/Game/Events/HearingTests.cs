/*
 * Plays the hearing that follows a court order: the questions, the answers the evidence opens, and
 * what the chosen blame costs. AtTheHearing schedules an order on day 27, moves to day 28 and
 * enters the scene; Answer then takes one question at a time until the game returns to DayStart.
 * Other tests arrive by the morning scene, or change the schedule at the desk to see which
 * hearings are held, put off or saved. The orders come from CourtOrderTests.Scheduled and need a
 * running campaign.
 */
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.Events;

public sealed class HearingTests
{
    private const string Order = "EVENT0001";

    private static GameState State => GameManager.State;

    private static SpecialEventManager CourtOrders => State.SpecialEvents;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Keyboard)]
    public void TheMorningTakesTheChiefToTheHearingWhereHeBlamesHisOfficer(DeviceKind device)
    {
        using var game = new TestGame();
        game.BeginCampaign(27);
        var order = CourtOrderTests.Scheduled(Order, TotemTypes.BlameOfficer);
        CourtOrders.ScheduledHearings.Add(order);
        // Read before the hearing, because blaming an officer is checked as a loss against it.
        var teamLoyalty = State.Employees.TeamLoyalty;
        game.Enter("DayStart");
        game.RunUntil(() => Sight.Control("GoToWork") is { IsInteractable: true }, withinSeconds: 120);
        game.Device = device;
        game.Click("GoToWork");
        game.AwaitScene("Hearing");

        Answer(game, 0);
        Answer(game, 0);
        var answers = game.AwaitAnswers();
        // Two plain questions come first and the third is the key one; with the evidence bought it
        // offers all three answers, numbered without a gap.
        Assert.Equal(["1", "2", "3"], answers.Select(ShownNumber));
        Assert.True(game.Sees(Localize("HearingBlameOfficerAnswer", order.OfficerToBlame.FullName)));
        Answer(game, 2);
        game.AwaitScene("DayStart", withinSeconds: 120);

        // The hearing takes up the whole of day 28, so the chief who left on the morning of day 27
        // wakes on day 29.
        Assert.Equal(29, State.Day);
        Assert.True(order.OfficerToBlame.IsUnderInvestigation);
        Assert.Equal((teamLoyalty - 15, 0), (State.Employees.TeamLoyalty, State.Jack.OutstandingWarnings));
        Assert.Empty(CourtOrders.ScheduledHearings);
        // The saved day must have dropped the hearing too, or loading it would hold the same one
        // again.
        Assert.Empty(GameManager.GameSave!.LastDay!.SpecialEvents.ScheduledHearings);
    }

    [Theory]
    [InlineData(TotemTypes.None, new[] { "HEAR0103_SHORT1", "HEAR0103_SHORT3" }, new[] { 0, 2 })]
    [InlineData(TotemTypes.BlameMafia, new[] { "HEAR0103_SHORT1", "HEAR0103_SHORT2", "HEAR0103_SHORT3" }, new[] { 0, 1, 2 })]
    public void TheKeyQuestionOffersWhatTheEvidenceAllows(TotemTypes totem, string[] offered, int[] places)
    {
        using var game = AtTheHearing(totem);
        Answer(game, 0);
        Answer(game, 0);

        var answers = game.AwaitAnswers();
        Assert.Equal(offered.Select(Localize), answers.Select(static answer => answer.Node.FindAllBelow<Label>()[1].Text));
        // Without evidence the second answer is left out, but the third keeps its index. The
        // second button on the screen then stands for answer 2, not 1, and its effect must follow
        // the index.
        Assert.Equal(places, answers.Select(static answer => answer.AnswerIndex));
        // The cassette picture marks the answer that the evidence opened; without evidence the
        // second button must not carry it.
        Assert.Equal(totem != TotemTypes.None, answers[1].Node.FindAllBelow<Image>().Exists(image => image.Path == TotemIcons.Cassette.GetPicturePath()));
    }

    [Fact]
    public void TakingTheBlameTwiceOverCountsOnceAndWaitsForTheNextWorkingDay()
    {
        using var game = AtTheHearing(TotemTypes.None);
        Answer(game, 0);
        Answer(game, 0);

        var takeIt = game.AwaitAnswers()[0];
        game.Click(takeIt);
        // A second press on the same spot, as from an impatient player, must not add another
        // warning.
        game.ClickAt(takeIt.Node.ScreenRect.Center);
        game.RunUntil(() => game.Sees("AnyButtonHint"));
        game.PressAnyButton();
        game.AwaitScene("DayStart", withinSeconds: 120);

        // The warning is outstanding and not yet received, and city hall's loyalty stays
        // untouched.
        Assert.Equal((1, 0), (State.Jack.OutstandingWarnings, State.Jack.WarningsReceived));
        Assert.Equal(100, State.CityHall.Loyalty);
    }

    /// <summary>A second warning halves the force, so a careful chief with one in his file blames city hall.</summary>
    [Theory]
    [InlineData(0, 150, false)]
    [InlineData(0, 30, true)]
    [InlineData(1, 30, false)]
    [InlineData(2, 30, false)]
    public void ACarefulChiefTakesTheBlameOnlyWithAClearFile(int warnings, int cityHallLoyalty, bool blamesHimself)
    {
        using var game = AtTheHearing(TotemTypes.None);
        (State.Jack.WarningsReceived, State.CityHall.StoredLoyalty) = (warnings, cityHallLoyalty);
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // The cap of 3000 turns of 20 steps stops a player who gets stuck; the wait for DayStart
        // below then fails instead of the loop running on.
        for (var turn = 0; turn < 3000 && Stage.SceneName == "Hearing"; turn++)
        {
            game.Step(20);
            player.TakeTurn();
        }

        game.AwaitScene("DayStart", withinSeconds: 120);
        // One outstanding warning if he took the blame, none if he did not. The warnings already
        // in his file stay as they were.
        Assert.Equal((blamesHimself ? 1 : 0, warnings), (State.Jack.OutstandingWarnings, State.Jack.WarningsReceived));
    }

    [Fact]
    public void AThreatenedProsecutorAsksNothingThatHurtsAndAHearingWithNothingToAskEndsAtOnce()
    {
        using var game = TestGame.AtTheDesk(day: 27);
        var first = CourtOrderTests.Scheduled(Order);
        var second = CourtOrderTests.Scheduled("EVENT0002");
        CourtOrders.ScheduledHearings.AddRange([first, second]);
        State.Jack.Money = 5000;
        Assert.True(State.Mafia.CanBuyService(MafiaServices.Threaten));

        State.Mafia.BuyService(MafiaServices.Threaten);
        // The threat strikes the key question, HEAR0103, from the first hearing and leaves two
        // questions in both. It reaches all the scheduled hearings at once, and there is then
        // nothing left to buy.
        Assert.Equal(
            [["HEAR0101", "HEAR0102"], ["HEAR0201", "HEAR0202"]],
            CourtOrders.ScheduledHearings.Select(static order => order.Questions.Select(static question => question.Id).ToArray()));
        Assert.False(State.Mafia.CanBuyService(MafiaServices.Threaten));

        // Leaves EVENT0001 with nothing but a key question. OnDeserialization matches the orders
        // with their questions again, and the threat still holds, so the list comes out empty
        // while the hearing itself stands.
        HearingDatabase.Instance.Import("""[{ "id": "HEAR0103", "event": "EVENT0001", "is_key": true, "answershort1": "_SHORT1", "answerfull1": "_FULL1" }]""");
        CourtOrders.OnDeserialization();
        Assert.True(first is { HasHearing: true, Questions: [] });
        GameManager.InitializeNewDay();
        game.Enter("Hearing");
        // With no question to ask, the scene has to move on without any input and take just the
        // first order off the list.
        game.AwaitScene("DayStart", withinSeconds: 10);
        Assert.Equal([second], CourtOrders.ScheduledHearings);
    }

    [Fact]
    public void AHearingThatAConferenceDisplacesIsHeldTheNextMorningAndStaysSavedUntilThen()
    {
        using var game = TestGame.AtTheDesk(day: 46);
        var order = CourtOrderTests.Scheduled("EVENT0002");
        // Moves the hearing to day 47, which already has a press conference. The conference wins,
        // so the hearing falls to day 48.
        order.HearingDayOverride = 47;
        CourtOrders.ScheduledHearings.Add(order);

        GameManager.InitializeNewDay();
        Assert.Equal((47, true, false), (State.Day, State.PressConference.HasPressConference, CourtOrders.HasHearing));
        GameManager.InitializeNewDay();
        Assert.Equal(order, CourtOrders.Hearing);

        // The copy is taken on the day of the hearing, before it is held. Restoring it must not
        // throw the order out because its set day has passed.
        var saved = State.GetDeepCopy();
        saved.OnDeserialization();
        Assert.Equal(["EVENT0002"], saved.SpecialEvents.ScheduledHearings.Select(kept => kept.Id));
    }

    private static TestGame AtTheHearing(TotemTypes totem)
    {
        var game = new TestGame();
        game.BeginCampaign(27);
        // Scheduled before the new day begins, since that is when the day's hearing is found.
        CourtOrders.ScheduledHearings.Add(CourtOrderTests.Scheduled(Order, totem));
        GameManager.InitializeNewDay();
        game.Enter("Hearing");
        return game;
    }

    private static string ShownNumber(AnswerButton answer) => answer.Node.FindAllBelow<Label>()[0].Text;

    /// <summary>
    /// Shown is the place among the buttons on the screen, counted from 0, not the AnswerIndex. The
    /// hint means the reply has been given; without the press that follows, the next question would
    /// not come.
    /// </summary>
    private static void Answer(TestGame game, int shown)
    {
        game.Click(game.AwaitAnswers()[shown]);
        game.RunUntil(() => game.Sees("AnyButtonHint"));
        game.PressAnyButton();
    }
}
