/*
 * Names the union's favours and finds the price, texts and picture of each. Prices are listed one
 * by one from Tuning, but text ids and picture paths are built from the member's name, so renaming
 * a member also changes the keys it looks up.
 */
namespace BlueLedger.Game.Factions.Union;

/// <summary>What the union sells.</summary>
public enum LabourUnionServices
{
    PoliticalViews,
    NoMunicipal,
    FireIllegally,
    HireSnitch,
}

/// <summary>The union's price list.</summary>
public static class LabourUnionServicesExtensions
{
    extension(LabourUnionServices service)
    {
        // A new member needs an arm here, or asking its price throws.
        public int GetPrice() => service switch
        {
            LabourUnionServices.PoliticalViews => Tuning.LabourUnionServicePoliticalViewsPrice,
            LabourUnionServices.NoMunicipal => Tuning.LabourUnionServiceNoMunicipalPrice,
            LabourUnionServices.FireIllegally => Tuning.LabourUnionServiceFireIllegallyPrice,
            LabourUnionServices.HireSnitch => Tuning.LabourUnionServiceHireSnitchPrice,
            _ => throw service.Invalid(),
        };

        public string GetTitle() => service.Text("Title");

        public string GetDescription() => service.Text("Description");

        public string GetBuyMessage() => service.Text("BuyMessage");

        public string GetImagePath() => $"LabourUnion/Services/{service}";

        internal ApplicationException Invalid() => new("Invalid service: " + service);

        // PoliticalViews with the suffix Title looks up LabourUnionServicePoliticalViewsTitle.
        private string Text(string suffix) => Localize($"LabourUnionService{service}{suffix}");
    }
}
