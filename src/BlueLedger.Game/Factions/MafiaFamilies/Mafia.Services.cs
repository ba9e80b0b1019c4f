namespace BlueLedger.Game.Factions.MafiaFamilies;

// What the family sells.
public sealed partial class Mafia
{
    /// <summary>
    /// A trap needs only the money. A threat needs a prosecutor with a case against the chief: a hearing still to
    /// come, or the union's complaint.
    /// </summary>
    public bool CanBuyService(MafiaServices service) =>
        State.Jack.Money >= service.GetPrice() && !HasBoughtService(service)
        && (service.IsTrap || State.SpecialEvents.CanThreatenProsecutor || State.LabourUnion.CanThreatenProsecutor);

    public bool HasBoughtService(MafiaServices service) =>
        !IsEliminated && BoughtServices.Exists(bought => bought.Service == service);

    public MafiaBoughtService BuyService(MafiaServices service)
    {
        State.Jack.Spend(service.GetPrice());
        var bought = new MafiaBoughtService(service);
        if (service == MafiaServices.Threaten && State.SpecialEvents.CanThreatenProsecutor)
        {
            State.SpecialEvents.ThreatenProsecutor();
        }

        if (service.IsTrap)
        {
            BoughtServices.Add(bought);
        }
        else if (State.LabourUnion.CanThreatenProsecutor)
        {
            State.LabourUnion.ThreatenProsecutor();
        }

        return bought;
    }
}
