/*
 * Takes the union's card status from State.LabourUnion; it can be unknown or missed, but is never
 * marked defeated here.
 */
namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The labor union's card in the affairs window.</summary>
public sealed class AffairsWindowLabourUnionButton() : AffairsButtonBase("LabourUnion", BlockKinds.Union)
{
    protected override void CheckStatus()
    {
        var union = GameManager.State.LabourUnion;
        (IsUnknown, IsMissed) = (!union.IsAvailable, union.RefusedQuest);
    }

    protected override void OnClick() => LabourUnionServicesWindow.Instance.Open();
}
