using System.Reflection;

namespace BlueLedger.Game.Platform.Sheets;

/// <summary>Which sheets of the online spreadsheet fill one table, or the tuning.</summary>
public sealed class SheetDataLoader
{
    /// <summary>The type name of a table or of the tuning, such as "CrimeDatabase".</summary>
    public string SheetLoader = "";

    public string[] SheetNames = [];

    /// <summary>The object that takes the rows; none when the name names nothing with an instance.</summary>
    public object? Target => typeof(SheetDataLoader).Assembly.GetTypes()
        .FirstOrDefault(type => type.Name == SheetLoader && !type.IsGenericTypeDefinition)
        ?.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        ?.GetValue(null);
}
