using System.Globalization;
using System.Reflection;

namespace BlueLedger.Game.Core.Content;

/// <summary>Imports rows of { "key", "value" } into the public fields of one object.</summary>
public static class CustomObjectJsonLoader
{
    /// <summary>Sets the fields that the rows name, and gives the names of those that no row set.</summary>
    public static List<string> Load<T>(T target, JsonData rows)
        where T : class
    {
        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var missing = fields.Select(field => field.Name).ToList();
        foreach (var row in rows.Items.Where(row => row.Has("key") && row.Has("value")))
        {
            var key = row.Text("key");
            if (Array.Find(fields, field => field.Name == key) is not { } named)
            {
                Log.Warning($"Field with name '{key}' not found in the object.");
                continue;
            }

            missing.Remove(key);
            if (Convert(row["value"], named.FieldType) is { } value)
            {
                named.SetValue(target, value);
            }
        }

        missing.ForEach(name => Log.Warning($"Field with name '{name}' not found in the JSON data."));
        return missing;
    }

    /// <summary>Sends the named public fields' values to a sheet of the developers' spreadsheet, one by one.</summary>
    public static void SendParameters<T>(T obj, IEnumerable<string> fieldNames, string sheetName)
        where T : class
    {
        foreach (var name in fieldNames)
        {
            if (typeof(T).GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field)
            {
                GoogleDataConnector.Instance.SaveDataOnTheCloud(
                    sheetName, name, System.Convert.ToString(field.GetValue(obj), CultureInfo.InvariantCulture) ?? "");
            }
        }
    }

    private static object? Convert(JsonData cell, Type type) =>
        type == typeof(float) ? (float)cell
        : type == typeof(string) ? (string)cell
        : type == typeof(int) ? (int)cell
        : type == typeof(bool) ? (bool)cell
        : null;
}
