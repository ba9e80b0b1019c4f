/*
 * Covers the favours the family asks: staying away from a crime, closing an investigation by a
 * deadline, and lending officers. The first and last tests import records and play them through
 * letters and dispatches. The others use Ask to put a request straight into the family's list and
 * then fail it or let it run out.
 */
namespace BlueLedger.Tests.Game.Factions.MafiaFamilies;

public sealed class MafiaRequestTests : MafiaTest
{
    /// <summary>
    /// Honouring the request means that no officers come. That pays 1500 and adds 20 loyalty, while
    /// sending two pays nothing and costs 20.
    /// </summary>
    [Theory]
    [InlineData(true, 1500, 120, BacklogItemProgress.Success, "MafiaAssignmentSuccessMessageTitle")]
    [InlineData(false, 0, 80, BacklogItemProgress.Fail, "MafiaAssignmentFailedMessageTitle")]
    public void ARequestIsSettledByWhetherOfficersCome(
        bool honored, int paid, int loyalty, BacklogItemProgress mark, string note)
    {
        Begin(9, prepare: static () =>
        {
            CrimeDatabase.Instance.Import("""
                [{ "id": "CRIME0032", "day": 9, "time": "12:40", "location": "LOCATION0056", "type": "EXTORT",
                   "duration": 30, "max_cops": 2, "score1": 1, "score2": 0 }]
                """);
            // Both records name the same crime. The payment of 1500 shows that the old family's
            // record was used and not the one for the new family.
            MafiaAssignmentDatabase.Instance.Import("""
                [{ "id": "OLD", "crime": "CRIME0032", "time": "10:00", "reward": 1500 },
                 { "id": "NEW", "crime": "CRIME0032", "time": "9:00", "reward": 9000, "new_mafia": true }]
                """);
        });
        var money = State.Jack.Money;
        Read("MafiaAssignmentMessageTitle");
        // The reference is kept because the same backlog entry must later change from InProgress
        // to its final mark.
        var letter = State.Backlog[^1];
        Assert.Contains("<b>12:40</b>", letter.Text);
        Assert.Equal(BacklogItemProgress.InProgress, letter.Progress);

        Game.RunUntil(() => DayManager.Instance!.AssignmentsOnTheMap.Count > 0);
        Game.Run(1);
        if (!honored)
        {
            Game.Dispatch(DayManager.Instance!.AssignmentsOnTheMap[0], officers: 2);
        }

        Read(note);
        Assert.Equal((money + paid, loyalty, mark), (State.Jack.Money, Mafia.Loyalty, letter.Progress));
        Assert.Empty(Mafia.Assignments);
    }

    /// <summary>
    /// Only day 40 under the old family halves the terms: 997 becomes 498, rounded down, and the
    /// penalty drops from 50 to 25, which leaves 75. Day 35 and the new family keep the full terms.
    /// </summary>
    [Theory]
    [InlineData(35, false, 997, 50)]
    [InlineData(40, true, 997, 50)]
    [InlineData(40, false, 498, 75)]
    public void AfterTheComaTheOldFamilyHalvesItsTermsEvenAcrossAReload(
        int day, bool newMafia, int reward, int loyalty)
    {
        Game.BeginCampaign(day);
        Wars.NewMafiaWon = newMafia;
        Ask(new MafiaAssignmentData { InvestigationId = "INV0001", Reward = 997 });

        var reloaded = State.GetDeepCopy().Mafia.Assignments[0];
        // The request comes from the copied state, but loyalty is read from the running one. The
        // halved terms must therefore travel with the request itself.
        reloaded.Fail();
        Assert.Equal((reward, loyalty), (reloaded.Reward, Mafia.Loyalty));
    }

    [Fact]
    public void ALeftoverCrimeRequestDoesNotHoldUpADeadlineBehindIt()
    {
        Begin(9);
        // The crime request is added first, so the one with a deadline stands behind it in the
        // list.
        var leftover = Ask(new MafiaAssignmentData { CrimeId = "CRIME0001" });
        var due = Ask(new MafiaAssignmentData { InvestigationId = "INV0001" });
        (due.DeadlineDay, due.DeadlineTime) = (9, 2);

        // Loyalty falls to 50 when the second request lapses at hour 2. The leftover must neither
        // delay that nor be removed with it.
        Game.RunUntil(() => Mafia.Loyalty == 50);
        Assert.InRange(State.HoursPassed, 2, 2.01f);
        Assert.Equal([leftover], Mafia.Assignments);
    }

    [Fact]
    public void RefusingToLendOfficersOffendsTheFamily()
    {
        Begin(8, prepare: static () => SendCopAssignmentDatabase.Instance.Import("""
            [{ "id": "SENDCOP0002", "day": 8, "time": "8:00", "from": "BothMafia", "num_cops": 1, "penalty": -10 }]
            """));
        Game.Await<SendCopDispatchWindow>();
        Game.Click("DispatchRefuse");
        Assert.Equal(90, Mafia.Loyalty);
    }

    /// <summary>
    /// Skips the database and the letter. The order of calls decides the order in the family's
    /// list.
    /// </summary>
    private static MafiaAssignment Ask(MafiaAssignmentData record)
    {
        var request = new MafiaAssignment();
        request.Initialize(record, crimeTimeOverride: 0);
        Mafia.Assignments.Add(request);
        return request;
    }
}
