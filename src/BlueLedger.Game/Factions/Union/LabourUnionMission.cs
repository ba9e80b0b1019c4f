namespace BlueLedger.Game.Factions.Union;

/// <summary>A job of the union's on the map: a picket to watch, a hall to guard, a shipment to look away from.</summary>
public sealed class LabourUnionMission(LabourUnionData data, bool triggerMission)
    : FactionMission(data, triggerMission)
{
    public override string Title => Localize("LabourUnionMissionTitle");

    public override Color Color => Tuning.LabourUnionColor;

    public override string SenderTextId => "LabourUnionChiefName";

    public override string Emblem => "Map/Signs/Union";

    // The union's two pictures are the other way round from the other parties'.
    protected override string TriggerPicture => "LabourUnion/LabourMission";

    protected override string JobPicture => "LabourUnion/LabourTriggerMission";

    protected override string MoneyTextId => "LabourUnionMissionMoneyMessage";

    protected override bool PartyIsAvailable => State.LabourUnion.IsAvailable;

    public override void ShowDispatchWindow() => LabourUnionMissionDispatchWindow.Instance.Show(this);

    protected override void MakeContact()
    {
        State.LabourUnion.IsAvailable = true;
        LabourUnionBuildingOnTheMap.Instance?.Enable();
        Welcome("LabourUnionStartMessageTitle", "LabourUnionStartMessageText", "LabourUnion/LabourChief");
    }
}
