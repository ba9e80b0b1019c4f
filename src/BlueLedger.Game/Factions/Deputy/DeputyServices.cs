/*
 * Lists the deputy's services and derives each one's price, texts and picture from the enum value,
 * throwing on None or an undefined number.
 */
namespace BlueLedger.Game.Factions.Deputy;

/// <summary>What the deputy can arrange.</summary>
public enum DeputyServices
{
    None,
    PoliceAcademy,
    Barbecue,
    HireSnitch,
    BuyNames,
    BuySilence,
    /// <summary>
    /// TextId uses this as its upper bound, so a member added below it is refused until that bound
    /// moves.
    /// </summary>
    ConsultingDetective,
}

/// <summary>The deputy's price list.</summary>
public static class DeputyServicesExtensions
{
    extension(DeputyServices service)
    {
        public int GetPrice() => service switch
        {
            DeputyServices.PoliceAcademy => Tuning.PoliceAcademyPrice,
            DeputyServices.Barbecue => Tuning.BarbecuePrice,
            DeputyServices.HireSnitch => Tuning.HireSnitchPrice,
            DeputyServices.BuyNames => Tuning.BuyNamesPrice,
            DeputyServices.BuySilence => Tuning.BuySilencePrice,
            DeputyServices.ConsultingDetective => Tuning.ConsultingDetectivePrice,
            _ => throw service.Invalid(),
        };

        public string GetTitle() => Localize(service.TextId() + "Title");

        public string GetDescription() => Localize(service.TextId() + "Description");

        public string GetImagePath() => "DeputyServices/" + service.TextId();

        internal ApplicationException Invalid() => new("Invalid deputy service: " + service);

        // The member's name is the key: Barbecue gives "BarbecueTitle" and
        // "DeputyServices/Barbecue", so renaming a member means renaming its texts and picture.
        // The range check stops an undefined value, whose ToString is just its number.
        private string TextId() =>
            service is > DeputyServices.None and <= DeputyServices.ConsultingDetective
                ? service.ToString()
                : throw service.Invalid();
    }
}
