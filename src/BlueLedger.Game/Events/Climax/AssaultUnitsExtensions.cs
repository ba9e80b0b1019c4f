namespace BlueLedger.Game.Events.Climax;

/// <summary>What each kind of assault unit is called, drawn as and told about.</summary>
public static class AssaultUnitsExtensions
{
    /// <summary>The kinds that the private squad describes in its own words.</summary>
    public static string GetDescription(this AssaultUnits unit, bool isPrivateSWAT)
    {
        var ownWords = isPrivateSWAT && unit is not (AssaultUnits.WaterAssault or AssaultUnits.ArmoredVehicle);
        var ending = ownWords ? "PrivateDescription" : "Description";
        return Localize($"Climax{unit}{ending}");
    }

    public static string GetPicturePath(this AssaultUnits unit) => "Climax/Units/" + unit;

    public static string GetName(this AssaultUnits unit) => Localize("AssaultUnit" + unit);
}
