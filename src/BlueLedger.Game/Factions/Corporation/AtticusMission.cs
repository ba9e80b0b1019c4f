/*
 * Gives the shared faction mission the corporation's own texts, pictures, color and dispatch
 * window, and opens the corporation to the chief once contact is made.
 */
namespace BlueLedger.Game.Factions.Corporation;

/// <summary>A job of the corporation's on the map: a shipment to escort, a meeting to keep orderly, a shop to watch.</summary>
public sealed class AtticusMission(AtticusData data, bool triggerMission) : FactionMission(data, triggerMission)
{
    public override string Title => Localize("AtticusMissionTitle");

    public override Color Color => Tuning.AtticusColor;

    public override string SenderTextId => "AtticusBoss";

    public override string Emblem => "Map/Signs/Corporation";

    protected override string TriggerPicture => "Atticus/AtticusTriggerMission";

    protected override string JobPicture => "Atticus/AtticusMission";

    protected override string MoneyTextId => "AtticusMissionMoneyMessage";

    protected override bool PartyIsAvailable => State.Atticus.IsAvailable;

    public override void ShowDispatchWindow() => AtticusMissionDispatchWindow.Instance.Show(this);

    protected override void MakeContact()
    {
        // The building's own IsAvailable reads this flag, so it is set before the building is
        // enabled. From then on Atticus.StartTheDay schedules the day's ordinary jobs instead of
        // offering the first favor.
        State.Atticus.IsAvailable = true;
        AtticusCorpBuildingOnTheMap.Instance?.Enable();
        Welcome("AtticusStartMessageTitle", "AtticusStartMessageText", "Atticus/AtticusBoss");
    }
}
