using System.Xml.Serialization;

namespace BlueLedger.Game.Dispatch.Units;

/// <summary>The SWAT team: worth a fixed number of job points, a few times a day.</summary>
public sealed class Swat : Resource
{
    public int EffectivenessLevel { get; set; }

    public int EnduranceLevel { get; set; }

    /// <summary>The calls that it has seen through today.</summary>
    [XmlIgnore]
    public int UseCountToday { get; set; }

    public override ResourceTypes Type => ResourceTypes.Swat;

    public float EffectivenessMultiplier => 1 + (EffectivenessLevel * Tuning.SwatEffectivenessUpgrade / 100);

    public int MaxUseCount => EnduranceLevel + 1;

    /// <summary>A spent team never gets home: it is out until the day ends.</summary>
    public override float TravelTimer => IsSpent ? 1 : base.TravelTimer;

    public override bool ShouldBeRemoved => IsSpent;

    private bool IsSpent => UseCountToday >= MaxUseCount;

    public void UpgradePower() => EffectivenessLevel++;

    public void UpgradeEndurance() => EnduranceLevel++;

    public override float GetAdditiveJP(Assignment call) => Tuning.SwatJobPoints * EffectivenessMultiplier;

    public override void SendToCall(Assignment call)
    {
        base.SendToCall(call);
        GameManager.State.NumSWATUsed++;
    }
}
