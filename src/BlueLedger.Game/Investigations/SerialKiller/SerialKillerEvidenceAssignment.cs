/*
 * Carries one suspect place of a murder from dispatch to report. The constructor fixes the place
 * and whether it is the right one; when the officers arrive, a message leading to the report
 * window is posted and the creator is told which place was visited.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>One of the places that the killer's message may mean. Only one of them holds what he left.</summary>
public sealed class SerialKillerEvidenceAssignment : SerialKillerAssignment
{
    private readonly Action<int> arrived;

    public SerialKillerEvidenceAssignment(SerialKillerMurder murder, int index, bool isRightLocation, Action<int> arrived)
        : base(murder)
    {
        (LocationIndex, IsRightLocation, this.arrived) = (index, isRightLocation, arrived);
        Location = murder.GetLocation(index);
    }

    /// <summary>Counted from 1 among the murder's suspect places.</summary>
    public int LocationIndex { get; }

    public bool IsRightLocation { get; }

    public override string Description => Localize(Murder.Id + "_CLUE");

    public override Picture? Image => Location?.Image;

    public override Picture? VectorImage => null;

    /// <summary>
    /// One true condition is enough to end the call. The evidence flags belong to the murder, so
    /// evidence found at one place also ends the calls to its other places.
    /// </summary>
    public override bool TimedOut
    {
        get
        {
            var killer = State.SerialKiller;
            return killer.IsCollaboaratingWithFeds || Murder.EvidenceTimedOut || Murder.EvidenceFound
                || killer.SuspectFound || State.ShiftFinished;
        }
    }

    public override bool ShouldGiveXP => IsRightLocation;

    protected override void OnOfficersArrived()
    {
        base.OnOfficersArrived();
        MessageList.Instance?.AddNewMessage(
            Title, Localize("SerialKillerEvidenceNotification"),
            () => SerialKillerEvidenceReportWindow.Instance.Show(this, IsRightLocation));
        // Passes the index counted from 1, after the message has been added.
        arrived(LocationIndex);
    }
}
