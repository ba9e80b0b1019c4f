/*
 * Sends detectives to the place of one murder. Their arrival posts a message that opens the new
 * photographs when chosen, and then calls back whoever created the assignment.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The scene of a murder, where detectives take the three photographs that the notebook keeps.</summary>
public sealed class SerialKillerMurderAssignment : SerialKillerAssignment
{
    private readonly Action arrived;

    public SerialKillerMurderAssignment(SerialKillerMurder murder, Action arrived)
        : base(murder)
    {
        this.arrived = arrived;
        Location = murder.Location;
    }

    /// <summary>
    /// Either is enough to end the wait: the killer's investigation is off, or the shift is over.
    /// </summary>
    public override bool TimedOut => !State.SerialKiller.IsInvestigating || State.ShiftFinished;

    protected override void OnOfficersArrived()
    {
        base.OnOfficersArrived();
        MessageList.Instance?.AddNewMessage(
            Title, Localize("SerialKillerNewFramesNotification"), () => SerialKillerFramesReportWindow.Instance.Show(this));
        arrived();
    }
}
