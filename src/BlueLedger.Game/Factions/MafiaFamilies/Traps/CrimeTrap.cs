namespace BlueLedger.Game.Factions.MafiaFamilies.Traps;

/// <summary>A crime call that the chief has paid the mafia to fake. No officer who answers it comes back.</summary>
public sealed class CrimeTrap : TimedAssignment
{
    private readonly int variant = Ambush.DrawVariant();

    /// <param name="time">The clock time at which it rings, in hours.</param>
    public CrimeTrap(float time)
    {
        Time = GameUtilities.DataTimeToGameTime(time);
        Location = Ambush.Place;
        RemainingTime = Tuning.MafiaCrimeTrapDuration;
    }

    public static int MaxCops => Tuning.MafiaCrimeTrapMaxCops;

    public override string Title => Localize($"MafiaCrimeTrapTitle{variant}");

    public override string Description => Localize($"MafiaCrimeTrapDescription{variant}");

    public override Picture? Image => Ambush.Image;

    public override bool TimedOut => base.TimedOut || State.Mafia.IsEliminated;

    protected override void OnOfficersArrived() => Ambush.Spring(this);
}
