namespace BlueLedger.Game.Factions.Church;

/// <summary>A job of the cathedral's on the map: a procession to escort, a collection to guard, a scandal to keep quiet.</summary>
public sealed class ChurchMission(ChurchData data, bool triggerMission) : FactionMission(data, triggerMission)
{
    public override string Title => Localize("ChurchMissionTitle");

    public override Color Color => Tuning.ChurchColor;

    public override string SenderTextId => "ChurchBishopName";

    public override string Emblem => "Map/Signs/Church";

    protected override string TriggerPicture => "Church/ChurchTriggerMission";

    protected override string JobPicture => "Church/ChurchMission";

    protected override string MoneyTextId => "ChurchMissionMoneyMessage";

    // A church that lost its gang still has its jobs of the day on the map.
    protected override bool PartyIsAvailable => State.Church.IsAvailable;

    public override void ShowDispatchWindow() => ChurchMissionDispatchWindow.Instance.Show(this);

    protected override void MakeContact()
    {
        State.Church.IsAvailable = true;
        ChurchBuildingOnTheMap.Instance?.Enable();
        Welcome("ChurchStartMessageTitle", "ChurchStartMessageText", "Church/Bishop");
    }
}
