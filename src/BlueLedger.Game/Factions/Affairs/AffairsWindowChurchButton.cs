namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The church's card in the affairs window.</summary>
public sealed class AffairsWindowChurchButton() : AffairsButtonBase("Church", BlockKinds.Church)
{
    protected override void CheckStatus() => IsUnknown = true;
}
