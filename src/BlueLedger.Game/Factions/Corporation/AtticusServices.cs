/*
 * Names the corporation's services and derives each one's texts, picture path and price from the
 * enum member. Text ids follow the member's name, as in AtticusServiceBigPartyTitle, so a new
 * member needs matching texts and a price arm.
 */
namespace BlueLedger.Game.Factions.Corporation;

/// <summary>What the corporation sells.</summary>
public enum AtticusServices
{
    /// <summary>
    /// The services window makes one card per member in the order of these values, so reordering
    /// them reorders the cards.
    /// </summary>
    BigParty,
    SafeFiring,
    OfficerSlot,
    DetectiveSlot,
    SecretAccount,
}

/// <summary>The corporation's price list.</summary>
public static class AtticusServicesExtensions
{
    extension(AtticusServices service)
    {
        public string GetTitle() => Text(service, "Title");

        public string GetDescription() => Text(service, "Description");

        /// <summary>What the chief is told while he picks the officers.</summary>
        public string GetHint() => Text(service, "Hint");

        public string GetBuyMessage() => Text(service, "BuyMessage");

        // The secret account costs 0, so CanBuyService still accepts it when the chief has exactly
        // nothing.
        public int GetPrice() => service switch
        {
            AtticusServices.BigParty => Tuning.AtticusServiceBigPartyPrice,
            AtticusServices.SafeFiring => Tuning.AtticusServiceSafeFiringPrice,
            AtticusServices.OfficerSlot => Tuning.AtticusServiceOfficerSlotPrice,
            AtticusServices.DetectiveSlot => Tuning.AtticusServiceDetectiveSlotPrice,
            AtticusServices.SecretAccount => 0,
            _ => throw service.Invalid(),
        };

        public string GetImagePath() => $"AtticusServices/{service}";

        internal ApplicationException Invalid() => new("Invalid Atticus service: " + service);
    }

    private static string Text(AtticusServices service, string suffix)
    {
        // An undefined value would print as a bare number and yield a meaningless text id, so it
        // is rejected before the lookup.
        if (!Enum.IsDefined(service))
        {
            throw service.Invalid();
        }

        return Localize($"AtticusService{service}{suffix}");
    }
}
