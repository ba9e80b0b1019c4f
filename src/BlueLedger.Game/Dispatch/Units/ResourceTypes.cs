namespace BlueLedger.Game.Dispatch.Units;

/// <summary>The kinds of unit that can be sent to a call.</summary>
public enum ResourceTypes
{
    Officer,
    Detective,
    Swat,
    PaddyWagon,
}

/// <summary>The names of the kinds of unit.</summary>
public static class ResourceTypesExtension
{
    public static string GetText(this ResourceTypes type) => Localize(type switch
    {
        ResourceTypes.Officer => "ResourceTypesOfficer",
        ResourceTypes.Detective => "ResourceTypesDetective",
        ResourceTypes.Swat => "ResourceTypesSwat",
        ResourceTypes.PaddyWagon => "ResourceTypesPaddyWagon",
        _ => throw new ApplicationException("Unsupported resource type: " + type),
    });
}
