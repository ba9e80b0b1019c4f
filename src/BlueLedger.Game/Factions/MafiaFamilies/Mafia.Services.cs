namespace BlueLedger.Game.Factions.MafiaFamilies;

// What the family sells.
public sealed partial class Mafia
{
    /// <summary>A trap needs only the money. A threat needs a prosecutor with a case against the chief.</summary>
    public bool CanBuyService(MafiaServices service) =>
        State.Jack.Money >= service.GetPrice() && !HasBoughtService(service)
        && (service.IsTrap || State.LabourUnion.CanThreatenProsecutor);

    public bool HasBoughtService(MafiaServices service) =>
        !IsEliminated && BoughtServices.Exists(bought => bought.Service == service);

    public MafiaBoughtService BuyService(MafiaServices service)
    {
        State.Jack.Spend(service.GetPrice());
        var bought = new MafiaBoughtService(service);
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
