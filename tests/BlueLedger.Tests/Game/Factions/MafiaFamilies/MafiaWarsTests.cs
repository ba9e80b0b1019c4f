/*
 * Covers the war between the two families: scoring calls, the evening table with its chips, the
 * final verdict and the death of a chief whose side falls behind. Some tests set points directly
 * and end the day; others let the autoplay Player take the turns with a fixed dice seed. Points,
 * the supported side and the count of days behind live in the shared Wars state, which each test
 * sets before it ends a day.
 */
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.Factions.MafiaFamilies;

public sealed class MafiaWarsTests : MafiaTest
{
    /// <summary>
    /// One call for each family at the same hour, needing one and two officers, so the score shows
    /// which of them counted.
    /// </summary>
    private const string OneCallEach = """
        [{ "id": "WAR0001", "day": 1, "time": "8:00", "location": "LOCATION0049", "duration": 40, "num_cops": 1 },
         { "id": "WAR0002", "day": 1, "time": "8:00", "location": "LOCATION0024", "duration": 40, "num_cops": 2,
           "new_mafia": true }]
        """;

    [Theory]
    [InlineData(false, "MafiaWarsSandsTutorial", DeviceKind.MouseAndKeyboard)]
    [InlineData(true, "MafiaWarsVargasTutorial", DeviceKind.Gamepad)]
    public void TheFirstDayScoresTheCallsAnsweredAndEndsAtTheTable(
        bool forVargas, string hint, DeviceKind device)
    {
        Begin(13, prepare: () =>
        {
            MafiaWarsDatabase.Instance.Import(OneCallEach);
            Wars.SupportingNewMafia = forVargas;
        });
        Game.Device = device;
        Assert.True(Game.Sees("MafiaWarsBeginMessage"));
        Dismiss();
        // Gives the calls time to reach the map, since the loop below sees just those already
        // there.
        Game.RunUntil(() => State.HoursPassed > 1.2f);
        foreach (var call in DayManager.Instance!.AssignmentsOnTheMap.Cast<MafiaWarsAssignment>())
        {
            Game.Dispatch(call, call.NumNeededCops);
        }

        Game.RunUntil(() => State.ShiftFinished, withinSeconds: 200);
        // The old family has one point whichever side is supported; the new one scores when the
        // chief supports it.
        Assert.Equal((1, forVargas ? 1 : 0), (Wars.OldMafiaPoints, Wars.NewMafiaPoints));

        var player = new Player(Game, PlayStyle.Careful, new Dice(1));
        // The condition also plays: each check gives the player a turn, until the day has led to
        // the table.
        Game.RunUntil(() =>
        {
            player.TakeTurn();
            return Stage.SceneName == "MafiaWars";
        });
        Game.Await<DeputyGenericTutorialWindow>();
        Assert.True(Game.Sees(hint));
        Game.Click("HintUnderstood");
        Game.RunUntil(() => Game.Control("Continue").IsInteractable);
        Game.Press(InputActions.Submit);
        Game.AwaitScene("ShiftEnd");
    }

    /// <summary>
    /// Fifteen points are not enough in a tie, and a lead is not enough with fourteen. From 60,
    /// loyalty gains 40 when the new family wins with the chief's support and loses 40 when it wins
    /// without it. It stays at 60 when the old family wins although he backed the other.
    /// </summary>
    [Theory]
    [InlineData(14, 15, true, true, 100)]
    [InlineData(15, 15, true, false, 60)]
    [InlineData(3, 14, true, false, 60)]
    [InlineData(14, 15, false, true, 20)]
    public void TheNewFamilyNeedsFifteenAndTheLead(int sands, int vargas, bool forVargas, bool wins, int loyalty)
    {
        Begin(27);
        (Wars.OldMafiaPoints, Wars.NewMafiaPoints) = (sands, vargas);
        (Wars.SupportingNewMafia, Mafia.Loyalty) = (forVargas, 60);
        // One more day behind would normally be fatal. The verdict on the last day must come
        // first, so the chief is alive next morning.
        Wars.ConsecutiveDaysLowerPointsForOldMafia = 2;
        GameManager.EndTheDay();
        Game.Enter("MafiaWars");
        Game.Await<GenericMessageWindow>();
        Assert.True(Game.Sees(wins ? "MafiaWarsVargasWonTitle" : "MafiaWarsSandsWonTitle"));
        Dismiss();
        Game.AwaitScene("ShiftEnd");

        NextMorning();
        Assert.Equal((wins, loyalty, false), (Mafia.IsNewMafia, Mafia.Loyalty, Mafia.MafiaWantsToKillJack));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarefulChiefCanMakeEitherFamilyWinAndLive(bool forVargas)
    {
        Game.BeginCampaign(12);
        Wars.SupportingNewMafia = forVargas;
        Game.Enter("DayStart");
        var player = new Player(Game, PlayStyle.Careful, new Dice(1));
        while (State.Day <= Wars.LastDayOfWars)
        {
            player.TakeTurn();
            Game.Run(0.25f);
            Assert.Null(GameOverWindow.Existing);
            // Ends the loop with a failure after two hours if the chief lives but the days do not
            // move on.
            Assert.InRange(Time.RealElapsed, 0, 2 * 60 * 60);
        }

        Assert.Equal(forVargas, Mafia.IsNewMafia);
    }

    [Fact]
    public void ThreeDayEndsInARowBehindAreFatalAndATieStartsTheCountAgain()
    {
        // At 0 to 1 the old family is behind. Its count goes to 2 over two mornings, back to 0
        // with the tie at 1, and to 2 again after the new family reaches 2. The last EndTheDay
        // makes it 3.
        Begin(14, prepare: static () => (Wars.SupportingNewMafia, Wars.NewMafiaPoints) = (true, 1));
        NextMorning();
        NextMorning();
        Wars.OldMafiaPoints = 1;
        NextMorning();
        Wars.NewMafiaPoints = 2;
        NextMorning();
        NextMorning();
        Assert.False(Mafia.MafiaWantsToKillJack);

        GameManager.EndTheDay();
        Assert.Equal("SSANDS", MeetTheEnd());
    }

    [Theory]
    [InlineData(4, 6)]
    [InlineData(3, 3)]
    public void EveryPointIsAChipThatSettlesOnItsOwnSideAndTheLeaderGetsOneMore(int sands, int vargas)
    {
        Game.BeginCampaign(20);
        (Wars.OldMafiaPoints, Wars.NewMafiaPoints) = (sands, vargas);
        Game.Enter("MafiaWars");
        // Chips must have come to rest before they are counted, because the side is read from
        // their position.
        Game.Run(8);
        var chips = Sight.All<Chip>();
        Assert.All(chips, chip => Assert.True(chip.IsAtRest));
        Assert.Equal(sands, chips.Count(chip => chip.Place.X < 0));
        // At 4 to 6 the new family shows seven chips, one above its points; at 3 all nobody leads
        // and the extra chip is left out.
        Assert.Equal(vargas > sands ? vargas + 1 : vargas, chips.Count(chip => chip.Place.X > 0));
    }

    [Fact]
    public void InTheSandboxACallPaysRoundMoneyAndScoresNothing()
    {
        Begin(14, prepare: static () => MafiaWarsDatabase.Instance.Import(OneCallEach));
        (State.IsSandbox, var money) = (true, State.Jack.Money);
        Game.Dispatch(Game.Ring(new MafiaWarsAssignment(MafiaWarsDatabase.Instance["WAR0001"]!)), officers: 1);
        Game.Await<MoneyRecievedWindow>();
        Assert.True(Game.Sees("OldMafiaBossName"));
        Dismiss();
        // The amount varies, so the test checks its range and that it is a whole number of
        // hundreds.
        Assert.InRange(State.Jack.Money - money, 1000, 4000);
        Assert.Equal((0, 0), ((State.Jack.Money - money) % 100, Wars.OldMafiaPoints));
    }
}
