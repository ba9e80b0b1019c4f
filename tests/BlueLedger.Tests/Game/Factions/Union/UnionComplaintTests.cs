/*
 * Follows a complaint by the union from the illegal act that provokes it to the verdict and the
 * chief's warning. A complaint moves one step on a morning when that step is due: one day after
 * filing, two days after, and at the hearing on the fourth. Some tests play these mornings in
 * turn; others write the union's state in the prepare callback, so that the first morning already
 * finds the complaint half done. Results are read from the union's state, the notes on the map,
 * the summons in the backlog and the warnings received.
 */
namespace BlueLedger.Tests.Game.Factions.Union;

public sealed class UnionComplaintTests : UnionTest
{
    private static EmployeeCollection Roster => State.Employees;

    [Fact]
    public void AComplaintFiledOnDayTwentyIsHeardOnDayTwentyFourThroughEverySave()
    {
        Begin(20, prepare: static () => Provoke(20));
        // Filed on the day of the provocation, with the hearing four days on: 20 + 4 = 24.
        Assert.Equal((true, 20, 24), (Union.FiledAComplaint, Union.ComplaintDay, Union.InterrogationDay));
        Assert.True(Roster.FiledAComplaintForCurrentTL);
        OpenNote("LabourUnion");
        Assert.True(Game.Sees("UnionComplaintMessage1"));
        Dismiss();

        NextMorning();
        Assert.Equal(1, Union.ComplaintStep);
        Read("LabourUnion");

        NextMorning();
        Assert.Equal(2, Union.ComplaintStep);
        // The list is fixed here, before the hearing. A lazy query would read WitnessIds afresh
        // when it is used again after the complaint has ended.
        var witnesses = Union.WitnessIds.Select(static id => Roster[id]!).ToList();
        Assert.Equal(2, witnesses.Distinct().Count());
        Assert.False(Union.KnowTheNames);
        OpenNote("ProsecutorOffice");
        Assert.True(Game.Sees(Localize("UnionComplaintMessage3", "July 24")));
        Dismiss();
        Assert.Equal(BacklogItemProgress.InProgress, Summons.Progress);

        // Two mornings lead from day 22, when the summons came, to the hearing on day 24.
        NextMorning();
        NextMorning();

        // The county's old prisoner van comes that morning, with a letter.
        Game.Await<GenericMessageWindow>();
        Dismiss();
        Assert.All(witnesses, witness => Assert.DoesNotContain(witness, Roster.CurrentShift));
        Assert.False(Union.FiledAComplaint);
        // The complaint is closed by now, but the warning is not yet counted. It shows only after
        // hour 15, once the prosecutor's note has been opened, together with the failed summons.
        Assert.Equal(0, State.Jack.WarningsReceived);
        Game.RunUntil(() => State.HoursPassed >= 15, withinSeconds: 200);
        OpenNote("ProsecutorOffice");
        Assert.Equal((1, BacklogItemProgress.Fail), (State.Jack.WarningsReceived, Summons.Progress));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUnionThatKnowsTheChiefOffersToLoseTheComplaintForMoney(bool pays)
    {
        Begin(43, prepare: () =>
        {
            Union.IsAvailable = true;
            State.Jack.Money = 5000;
            Provoke(43);
        });
        Game.Await<ConfirmationWithImageWindow>();
        Assert.True(Game.Sees("BlockComplaintMessage"));
        // The price is part of the Yes label, so the click also checks the amount: 5000 - 3000
        // leaves the 2000 expected below. Refusing costs nothing and lets the complaint be filed.
        Game.Click(pays ? Localize("Yes") + " ($3,000)" : Localize("No"));
        Game.Settle();
        Assert.Equal((pays ? 2000 : 5000, !pays), (State.Jack.Money, Union.FiledAComplaint));
        Assert.Equal(!pays, Notes.Exists(static note => note.Message == Localize("LabourUnion")));

        NextMorning();
        Assert.Equal(pays ? 0 : 1, Union.ComplaintStep);
    }

    [Fact]
    public void AMorningThatComesLateTakesEveryStepThatIsDueAndTheVerdictComesAtOnce()
    {
        // Four days went by without the map, as on a hearing day or a whole day at the press.
        Begin(46, prepare: static () =>
        {
            (Union.FiledAComplaint, Union.ComplaintDay, Union.InterrogationDay) = (true, 41, 45);
            State.Jack.Money = 0;
        });
        // Filed on day 41, the steps fell due on days 42, 43 and 45. Day 46 is past them all, so
        // one morning brings three notes.
        Assert.Equal(3, Notes.Count(static note => note.Title == Localize("UnionComplaintTitle")));
        Assert.False(Union.FiledAComplaint);
        Read("LabourUnion");
        // Two of the three notes are the prosecutor's. The summons is read away first, so that the
        // next one opened is the verdict, which brings the warning.
        Read("ProsecutorOffice");
        OpenNote("ProsecutorOffice");
        Assert.Equal(1, State.Jack.WarningsReceived);
    }

    /// <summary>
    /// Success means that the hearing was dropped: the prosecutors were threatened, silence was
    /// bought, or both witnesses are dead. With one dead the other can still speak, so the summons
    /// stays in progress until the verdict is read. Two earlier warnings make the outcome a failure
    /// at once.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0, BacklogItemProgress.InProgress)]
    [InlineData(true, false, 0, 0, BacklogItemProgress.Success)]
    [InlineData(false, true, 0, 0, BacklogItemProgress.Success)]
    [InlineData(false, false, 2, 0, BacklogItemProgress.Success)]
    [InlineData(false, false, 1, 0, BacklogItemProgress.InProgress)]
    [InlineData(false, false, 0, 2, BacklogItemProgress.Fail)]
    public void TheHearingIsDroppedOnlyForAReasonAndATwiceWarnedChiefIsNotKeptWaiting(
        bool threatened, bool silenced, int deadWitnesses, int warnings, BacklogItemProgress outcome)
    {
        Begin(46, prepare: () =>
        {
            // The id that AddMessage returns goes into HearingMessageBacklogId below, which is how
            // the union and the Summons property find this entry.
            var summons = State.Backlog.AddMessage(new BacklogMessage { Day = 44, Progress = BacklogItemProgress.InProgress });
            (Union.FiledAComplaint, Union.ComplaintStep, Union.ComplaintDay, Union.InterrogationDay) = (true, 2, 42, 46);
            (Union.HearingMessageBacklogId, Union.ProsecutorsThreatened, Union.SilenceBought) =
                (summons, threatened, silenced);
            // Witnesses and victims are both taken from the head of the roster, so deadWitnesses
            // counts dead witnesses and nobody else.
            Union.WitnessIds = [.. Roster.Employees.Take(2).Select(static employee => employee.Id)];
            Roster.Employees.Take(deadWitnesses).ToList().ForEach(static witness => witness.Kill());
            State.Jack.WarningsReceived = warnings;
        });
        Assert.Equal((outcome, false), (Summons.Progress, Union.FiledAComplaint));
        // A third warning is given the same morning, 2 + 1 = 3, and leads to the arrest window. In
        // the other rows no note has been opened yet, so the number stands.
        Assert.Equal(warnings == 2 ? 3 : warnings, State.Jack.WarningsReceived);
        if (warnings == 2)
        {
            Game.Await<GenericMessageWindow>();
            Assert.True(Game.Sees("ArrestMessageTitle"));
        }
    }

    [Fact]
    public void ASummonsNotYetReadLeavesTheOutcomeOfAnEarlierOneAlone()
    {
        // The last complaint came to nothing; this one is summoned and heard in one late morning.
        var earlier = 0;
        Begin(46, prepare: () =>
        {
            earlier = State.Backlog.AddMessage(new BacklogMessage { Day = 30, Progress = BacklogItemProgress.Success });
            (Union.FiledAComplaint, Union.ComplaintStep, Union.ComplaintDay, Union.InterrogationDay) = (true, 1, 42, 46);
            // At step 1 this complaint has no summons of its own, so the id still names the old
            // entry. Day 46 is due for both summons and hearing, and the verdict must not be
            // written to that old entry.
            Union.HearingMessageBacklogId = earlier;
            State.Jack.WarningsReceived = 2;
        });
        Assert.Equal((false, 3), (Union.FiledAComplaint, State.Jack.WarningsReceived));
        // Searches by the remembered id and not through Summons, which follows
        // HearingMessageBacklogId wherever it points by now.
        Assert.Equal(BacklogItemProgress.Success, State.Backlog.Single(message => message.Id == earlier).Progress);
    }

    [Fact]
    public void AFriendInTheSquadRoomNamesBothWitnessesAndIsNeverOneOfThem()
    {
        Begin(46, prepare: static () =>
        {
            (Union.FiledAComplaint, Union.ComplaintStep, Union.ComplaintDay, Union.InterrogationDay) = (true, 1, 44, 48);
            // The friend is hired before the morning of day 46 picks the witnesses, two days after
            // filing, so the choice has to pass him over.
            Roster.Snitch.HireAsSnitch(Roster.Employees.Max()!);
        });
        Assert.Equal((2, true), (Union.ComplaintStep, Union.KnowTheNames));
        Assert.DoesNotContain(Roster.Snitch.CurrentSnitchId, Union.WitnessIds);
        OpenNote("ProsecutorOffice");
        Assert.True(Game.Sees("UnionComplaintSnitchMessage"));
        // Counts active cards only, since the window may hold hidden ones. Both sides are sorted
        // because the order of the two witnesses does not matter.
        var shown = GenericMessageWindow.Instance.Node.FindAllBelow<EmployeeCard>()
            .Where(static card => card.Node.Active).Select(static card => card.Employee.Id);
        Assert.Equal(Union.WitnessIds.Order(), shown.Order());
    }

    [Fact]
    public void WithFewerThanTwoWhoCanBeCalledTheComplaintIsDropped()
    {
        Begin(46);
        (Union.FiledAComplaint, Union.ComplaintStep, Union.ComplaintDay) = (true, 1, 44);
        // Fires everyone but the first employee, which leaves one possible witness where two are
        // needed.
        Roster.Employees.Skip(1).ToList().ForEach(static employee => employee.IsFired = true);
        // The complaint is set up after Begin, so the day's start is called by hand to take the
        // step that is due. Dropping the complaint also puts the step back to 0 and leaves no
        // witnesses.
        Union.StartTheDay();
        Assert.Equal((false, 0, 0), (Union.FiledAComplaint, Union.ComplaintStep, Union.WitnessIds.Count));
        Game.Run(1);
        Assert.DoesNotContain(Notes, static note => note.Title == Localize("UnionComplaintTitle"));
    }

    /// <summary>
    /// The day of the act is the first of the fifteen: an act on day 10 counts through day 24 (14
    /// days later) and no longer on day 25.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void AnIllegalActCountsForFifteenDays(int day, bool counts)
    {
        Game.BeginCampaign(10);
        Union.ReportIllegalActivity();
        State.Day = day;
        Assert.Equal(counts, Union.HadRecentIllegalActivity);
    }

    /// <summary>
    /// Looks the entry up anew at each use by the id the union holds at that moment. Find gives
    /// null when there is none, and reading Progress would then throw.
    /// </summary>
    private static BacklogMessage Summons =>
        State.Backlog.Find(static entry => entry.Id == Union.HearingMessageBacklogId)!;

    /// <summary>Something illegal on the day, and a station sore enough to go to the union.</summary>
    private static void Provoke(int day)
    {
        Union.LastIllegalActivityDay = day;
        // One point under the threshold, the smallest shortfall that still counts as sore.
        Roster.StoredTeamLoyalty = Tuning.TLThresholdForComplaint1 - 1;
    }
}
