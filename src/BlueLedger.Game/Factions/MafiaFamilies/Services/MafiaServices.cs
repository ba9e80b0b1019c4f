/*
 * Defines the services for sale and looks up their texts, prices and pictures. Entry is the single
 * table behind title, description and price, while IsTrap splits the services into those that wait
 * for the next day and the threat, which Mafia.BuyService carries out at once.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Services;

/// <summary>What the mafia sells.</summary>
public enum MafiaServices
{
    CrimeTrap,
    InvestigationTrap,
    Threaten,
}

/// <summary>The mafia's price list.</summary>
public static class MafiaServicesExtensions
{
    extension(MafiaServices service)
    {
        public bool IsTrap => service is MafiaServices.CrimeTrap or MafiaServices.InvestigationTrap;

        public string GetTitle() => Localize(Entry(service).TitleId);

        public string GetDescription() => Localize(Entry(service).DescriptionId);

        public int GetPrice() => Entry(service).Price;

        // The member's name is part of the path: CrimeTrap gives MafiaServices/CrimeTrap, so
        // renaming a member also changes which picture is looked for.
        public string GetImagePath() => $"MafiaServices/{service}";

        internal ApplicationException Invalid() => new("Invalid mafia service: " + service);
    }

    /// <summary>
    /// A new service needs a row here, or reading its title or price throws.
    /// </summary>
    private static (string TitleId, string DescriptionId, int Price) Entry(MafiaServices service) => service switch
    {
        MafiaServices.CrimeTrap => ("MafiaCrimeTrapTitle", "MafiaCrimeTrapDescription", Tuning.MafiaCrimeTrapPrice),
        MafiaServices.InvestigationTrap =>
            ("MafiaInvestigationTrapTitle", "MafiaInvestigationTrapDescription", Tuning.MafiaInvestigationTrapPrice),
        MafiaServices.Threaten => ("MafiaThreatenTitle", "MafiaThreatenDescription", Tuning.MafiaThreatenPrice),
        _ => throw service.Invalid(),
    };
}
