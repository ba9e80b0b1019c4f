/*
 * Decides which favours can be bought and carries out the purchase. Three of them set a lasting
 * flag through BuyService, while an informer goes through HireAsSnitch, because that one needs an
 * employee. Neither purchase method checks the money or the flags, so callers rely on CanBuySerive
 * first.
 */
namespace BlueLedger.Game.Factions.Union;

// What the union sells, and what each purchase changes.
public sealed partial class LabourUnion
{
    public bool CanBuySerive(LabourUnionServices service)
    {
        var price = service.GetPrice();
        // Having exactly the price is enough. The switch is reached only when the money suffices,
        // and then asks whether the favour is still to be had.
        return State.Jack.Money >= price && service switch
        {
            LabourUnionServices.PoliticalViews => !PoliticalViewServiceBought && State.PoliticalStruggle,
            LabourUnionServices.NoMunicipal => !NoMunicipalServiceBought,
            LabourUnionServices.FireIllegally => !FireIllegallyServiceBought,
            LabourUnionServices.HireSnitch => State.Employees.Snitch.CanHireNewSnitch,
            _ => throw service.Invalid(),
        };
    }

    public void BuyService(LabourUnionServices service)
    {
        State.Jack.Spend(service.GetPrice());
        switch (service)
        {
            case LabourUnionServices.PoliticalViews:
                PoliticalViewServiceBought = true;
                break;
            case LabourUnionServices.NoMunicipal:
                NoMunicipalServiceBought = true;
                break;
            case LabourUnionServices.FireIllegally:
                FireIllegallyServiceBought = true;
                break;
            // HireSnitch has no case here and ends in this exception.
            default:
                throw service.Invalid();
        }
    }

    /// <summary>The union's price is its own, whatever the deputy asks for the same man.</summary>
    public void HireAsSnitch(Employee employee)
    {
        State.Jack.Spend(Tuning.LabourUnionServiceHireSnitchPrice);
        State.Employees.Snitch.HireAsSnitch(employee);
    }
}
