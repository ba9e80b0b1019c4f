namespace BlueLedger.Game.Factions.MafiaFamilies.Traps;

/// <summary>A fake case, which waits all shift for the detective who will not come back from it.</summary>
public sealed class InvestigationTrap : Assignment
{
    private readonly int variant = Ambush.DrawVariant();

    /// <param name="time">The clock time at which it rings, in hours.</param>
    public InvestigationTrap(float time)
    {
        Time = GameUtilities.DataTimeToGameTime(time);
        Location = Ambush.Place;
    }

    public static int MaxCops => Tuning.MafiaInvestigationTrapMaxCops;

    public override string Title => Localize($"MafiaInvestigationTrapTitle{variant}");

    public override string Description => Localize($"MafiaInvestigationTrapDescription{variant}");

    public override Picture? Image => Ambush.Image;

    public override Color Color => Tuning.InvesigationColor;

    public override bool TimedOut => State.Mafia.IsEliminated || State.ShiftFinished;

    protected override void OnOfficersArrived() => Ambush.Spring(this);
}
