namespace BlueLedger.Game.Factions.MafiaFamilies;

// What the family sells.
public sealed partial class Mafia
{
    /// <summary>
    /// A trap needs only the money. A threat would need a prosecutor with a case against the chief, and there is none
    /// to lean on, so it is never for sale.
    /// </summary>
    public bool CanBuyService(MafiaServices service) =>
        State.Jack.Money >= service.GetPrice() && !HasBoughtService(service) && service.IsTrap;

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

        return bought;
    }
}
