namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The labor union's card in the affairs window.</summary>
public sealed class AffairsWindowLabourUnionButton() : AffairsButtonBase("LabourUnion", BlockKinds.Union)
{
    protected override void CheckStatus() => IsUnknown = true;
}
