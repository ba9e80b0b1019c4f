namespace BlueLedger.Game.Story.Panels;

/// <summary>What the auditors find in the safe: enough to fill the hole, or not.</summary>
public sealed class S45Money(Node littleMoney, Node lotsOfMoney) : PanelProp(littleMoney, lotsOfMoney)
{
    protected override bool ShowsAlternative => GameManager.State.Jack.Money >= Jack.HoleInTheFund;
}
