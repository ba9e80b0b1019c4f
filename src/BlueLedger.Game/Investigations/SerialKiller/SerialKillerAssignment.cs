namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// A call of the killer's case. Detectives learn from it, and the first of them ever to arrive at one never leaves.
/// </summary>
public abstract class SerialKillerAssignment : Assignment
{
    protected SerialKillerAssignment(SerialKillerMurder murder)
    {
        Murder = murder;
        Id = murder.Id;
    }

    public SerialKillerMurder Murder { get; private set; }

    /// <summary>The detective who died at the first arrival of the case, if it was this call's.</summary>
    public Employee? DeadDetective { get; private set; }

    public Employee? SurvivedDetective { get; private set; }

    public override string Title => Localize(Murder.Id + "_TITLE");

    public override string Description => Localize(Murder.Id + "_TEXT");

    public override Picture? VectorImage => SerialKillerDatabase.GetMurderImage(Murder.Id);

    public override Color Color => Tuning.SerialKillerColor;

    public override bool CanDieOnTheRoad => false;

    public virtual bool ShouldGiveXP => true;

    protected override void OnOfficersArrived()
    {
        var detectives = AllocatedResources.OfType<Employee>().Where(static unit => unit.IsDetective).ToList();
        var killer = State.SerialKiller;
        if (!killer.MustSendSwat && detectives.Count > 0)
        {
            // He was waiting for whoever came first; a SWAT team makes no difference to that.
            killer.MustSendSwat = true;
            var dead = detectives[Dice.Rules.Range(0, detectives.Count)];
            dead.Kill();
            DeadDetective = dead;
            SurvivedDetective = detectives.Find(detective => detective != dead);
        }

        if (ShouldGiveXP)
        {
            detectives.ForEach(killer.AddDetective);
        }

        FinishCall(successfullyArrived: true, goBackInstantly: true);
    }
}
