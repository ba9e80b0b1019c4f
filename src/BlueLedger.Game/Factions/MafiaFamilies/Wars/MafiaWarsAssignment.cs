/*
 * Turns one MafiaWarsData record into a timed call that officers can be sent to. Sending them
 * informs the labour union at once, whereas the result comes only on arrival: a point for the
 * calling family in MafiaWars, or a cash reward in the sandbox, where no wars are fought.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>A family's call for officers. Answering it scores that family a point, or pays in the sandbox.</summary>
public sealed class MafiaWarsAssignment : TimedAssignment
{
    private const int SmallestBill = 100;

    private readonly MafiaWarsData data;

    public MafiaWarsAssignment(MafiaWarsData data)
    {
        this.data = data;
        Time = GameUtilities.DataTimeToGameTime(data.Time);
        Location = Location.FromRecord(data.LocationId);
        RemainingTime = data.Duration;
    }

    public bool IsNewMafia => data.NewMafia;

    public int NumNeededCops => data.NumCops;

    public string Sender => Mafia.BossNameOf(IsNewMafia);

    public override string Title => Localize("MafiaSendCopAssignmentTitle", Mafia.FamilyNameOf(IsNewMafia));

    public override string Description => Localize(data.Id + "_MESSAGE");

    public override Picture? Image => MafiaWarsDatabase.GetMissionImage(data.Id);

    public override Color Color => IsNewMafia ? Tuning.NewMafiaWarColor : Tuning.OldMafiaWarColor;

    public override Color TextColor => Color.White;

    public override bool CanDieOnTheRoad => false;

    public override void SendOfficers(IEnumerable<Resource> resources)
    {
        // The union's report belongs to the dispatch, so it is made even if the officers have not
        // yet reached the place.
        base.SendOfficers(resources);
        State.LabourUnion.ReportIllegalActivity();
    }

    protected override void OnOfficersArrived()
    {
        FinishCall(successfullyArrived: true, goBackInstantly: false);
        if (State.IsSandbox)
        {
            // The payment goes through the day manager; without one, nothing is paid.
            DayManager.Instance?.ScheduleAction(0, Pay);
        }
        else
        {
            State.Mafia.Wars.OnAssignmentDone(IsNewMafia);
        }
    }

    private void Pay()
    {
        var reward = Dice.Rules.Range(Tuning.SandboxMafiaAssignmentsMinReward, Tuning.SandboxMafiaAssignmentsMaxReward);
        // Rounds down to whole hundreds: 1270 becomes 1200, and a roll under 100 would become 0.
        reward -= reward % SmallestBill;
        // The money is not earned here but in the callback handed to the window.
        MoneyRecievedWindow.Instance.Show(
            Title, Sender, Localize("MafiaAssignmentRewardMessage"), "Messages/IllegalMoney", reward,
            "Sounds/Illegal Money", () => State.Jack.Earn(reward));
    }
}
