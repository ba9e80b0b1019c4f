namespace BlueLedger.Game.Events.Climax;

/// <summary>A call for detectives in the last weeks: whoever gets there brings back a page of the dossier.</summary>
public sealed class ClimaxAssignment : TimedAssignment
{
    private readonly ClimaxData data;

    public ClimaxAssignment(ClimaxData data)
    {
        this.data = data;
        Id = data.Id;
        HasNoDeadline = data.Duration == 0;
        Location = Location.FromRecord(data.LocationId);
        RemainingTime = data.Duration;
        Time = GameUtilities.DataTimeToGameTime(data.Time);
    }

    /// <summary>It waits until the end of the shift.</summary>
    public bool HasNoDeadline { get; }

    public int NumDetectives => data.NumDetectives;

    public string Name => Localize(Id + "_NAME");

    public Picture? Portrait => ClimaxDatabase.GetPortrait(Id);

    public override string Title => Localize("Assault");

    public override Color Color => Tuning.ClimaxColor;

    public override Color TextColor => Color.White;

    public override bool IsCritical => !HasNoDeadline && base.IsCritical;

    public override bool TimedOut => HasNoDeadline ? State.ShiftFinished : base.TimedOut;

    public override string RemainingTimeText => HasNoDeadline ? "" : base.RemainingTimeText;

    protected override void OnOfficersArrived()
    {
        State.Climax.UnlockNote(data.Id);
        FinishCall(successfullyArrived: true, goBackInstantly: false);
    }
}
