/*
 * Lists the services the cathedral sells and derives what a price card shows from the enum member
 * itself. Titles, descriptions, purchase messages and picture paths are built from the member's
 * name, so renaming a member also changes its text ids and its picture. Only the price comes from
 * an explicit table.
 */
namespace BlueLedger.Game.Factions.Church;

/// <summary>What the cathedral sells.</summary>
public enum ChurchServices
{
    Bless,
    ForgiveSins,
    Burial,
    BurialInAbsentia,
    Pray,
    TouchRelic,
    Homily,
}

/// <summary>The cathedral's price list.</summary>
public static class ChurchServicesExtensions
{
    extension(ChurchServices service)
    {
        public string GetTitle() => Text(service, "Title");

        public string GetDescription() => Text(service, "Description");

        public string GetBuyMessage() => Text(service, "BuyMessage");

        // A member with no arm here throws as soon as its price is asked for.
        public int GetPrice() => service switch
        {
            ChurchServices.Bless => Tuning.ChurchServiceBlessPrice,
            ChurchServices.ForgiveSins => Tuning.ChurchServiceForgiveSinsPrice,
            ChurchServices.Burial => Tuning.ChurchServiceBurialPrice,
            ChurchServices.BurialInAbsentia => Tuning.ChurchServiceBurialInAbsentiaPrice,
            ChurchServices.Pray => Tuning.ChurchServicePrayPrice,
            ChurchServices.TouchRelic => Tuning.ChurchServiceTouchRelicPrice,
            ChurchServices.Homily => Tuning.ChurchServiceHomilyPrice,
            _ => throw new ApplicationException("Invalid service: " + service),
        };

        public string GetImagePath() => $"ChurchServices/{service}";
    }

    /// <summary>
    /// Bless with the suffix Title looks up the id ChurchServiceBlessTitle.
    /// </summary>
    private static string Text(ChurchServices service, string suffix) => Localize($"ChurchService{service}{suffix}");
}
