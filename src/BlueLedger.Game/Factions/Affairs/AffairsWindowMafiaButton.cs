namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The ruling family's card in the affairs window.</summary>
public sealed class AffairsWindowMafiaButton() : AffairsButtonBase("Mafia", BlockKinds.SandsHouse)
{
    protected override void CheckStatus() => IsUnknown = true;
}
