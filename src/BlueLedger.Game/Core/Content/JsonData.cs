/*
 * Turns JSON text into a tree of values that outlives the parser, for content imports and the
 * cache that DataAssetManager shares between runs. Parse builds the tree recursively, and each
 * node keeps a plain value plus, for objects, a dictionary of cells. Keyed reads go through Find,
 * and the typed readers then pass the found cell to the explicit conversions. A keyed read on
 * anything but an object throws InvalidCastException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace BlueLedger.Game.Core.Content;

/// <summary>One immutable JSON value, with the forgiving conversions by which the cells of a row are read.</summary>
public sealed class JsonData
{
    private static readonly JsonDocumentOptions Syntax = new() { AllowTrailingCommas = true };

    private readonly object? value;
    private readonly Dictionary<string, JsonData>? cells;

    private JsonData(JsonElement element)
    {
        // Whole numbers in the range of long stay exact as long; others, such as 2.5, become
        // double. JSON null becomes a node whose value is null, so its key still counts as
        // present.
        value = element.ValueKind switch
        {
            JsonValueKind.Object => element.EnumerateObject()
                .Select(member => KeyValuePair.Create(member.Name, new JsonData(member.Value))).ToArray(),
            JsonValueKind.Array => element.EnumerateArray().Select(item => new JsonData(item)).ToArray(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };

        if (value is KeyValuePair<string, JsonData>[] members)
        {
            cells = [];
            foreach (var (key, cell) in members)
            {
                // The last of repeated keys wins here, while Members still lists them all.
                cells[key] = cell;
            }
        }
    }

    public bool IsObject => cells is not null;

    public bool IsArray => value is JsonData[];

    /// <summary>The items of an array.</summary>
    public IReadOnlyList<JsonData> Items => value as JsonData[] ?? throw NotA("an array");

    /// <summary>The members of an object as they were written, repeated keys included.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonData>> Members =>
        value as KeyValuePair<string, JsonData>[] ?? throw NotA("an object");

    public JsonData this[string key] =>
        Find(key) ?? throw new ArgumentException($"The key '{key}' is not in the json.");

    /// <summary>
    /// Only a JSON true gives true; the text "true" or the number 1 gives false.
    /// </summary>
    public static explicit operator bool(JsonData data) => data.value is true;

    /// <summary>
    /// A fraction is cut toward zero, so 2.9 gives 2, while text and whole numbers go through long;
    /// a result outside int throws OverflowException.
    /// </summary>
    public static explicit operator int(JsonData data) =>
        data.value is double number ? checked((int)number) : checked((int)(long)data);

    /// <summary>
    /// Text must parse as an integer, 2.5 throws InvalidCastException, and null, booleans, arrays
    /// and objects give 0.
    /// </summary>
    public static explicit operator long(JsonData data) => data.value switch
    {
        long whole => whole,
        string text => long.Parse(text, CultureInfo.InvariantCulture),
        double number when double.IsInteger(number) => checked((long)number),
        double => throw NotA("an integer"),
        _ => 0,
    };

    /// <summary>Float cells hold whole numbers only.</summary>
    public static explicit operator float(JsonData data) => (long)data;

    public static explicit operator string(JsonData data) => data.ToString();

    public static JsonData Parse([StringSyntax(StringSyntaxAttribute.Json)] string json)
    {
        using var document = JsonDocument.Parse(json, Syntax);
        // The whole tree is copied out before the document is disposed, since its elements cannot
        // be read afterwards.
        return new JsonData(document.RootElement);
    }

    public bool Has(string key) => Find(key) is not null;

    public bool TryGetValue(string key, [NotNullWhen(true)] out JsonData? cell) => (cell = Find(key)) is not null;

    public bool TryGetValue(string key, out bool cell)
    {
        cell = Bool(key);
        return Has(key);
    }

    /// <summary>
    /// Converts before testing presence, so a missing key gives 0 and false, but a cell that cannot
    /// convert throws.
    /// </summary>
    public bool TryGetValue(string key, out int cell)
    {
        cell = Int(key);
        return Has(key);
    }

    public bool TryGetValue(string key, out float cell)
    {
        cell = Float(key);
        return Has(key);
    }

    public bool TryGetValue(string key, out string cell)
    {
        cell = Text(key);
        return Has(key);
    }

    public bool Bool(string key, bool fallback = false) => Find(key) is { } cell ? (bool)cell : fallback;

    /// <summary>
    /// The fallback serves a missing key only; a cell holding null gives 0.
    /// </summary>
    public int Int(string key, int fallback = 0) => Find(key) is { } cell ? (int)cell : fallback;

    public float Float(string key, float fallback = 0) => Find(key) is { } cell ? (float)cell : fallback;

    public string Text(string key, string fallback = "") => Find(key) is { } cell ? (string)cell : fallback;

    /// <summary>The cells "prefix1", "prefix2" and so on, up to the first that is missing.</summary>
    public IEnumerable<JsonData> Numbered(string prefix, int max)
    {
        // The limit is inclusive and a gap ends the run: with a1, a2 and a4, only a1 and a2 come
        // out.
        for (var number = 1; number <= max && Find(prefix + number) is { } cell; number++)
        {
            yield return cell;
        }
    }

    public override string ToString() => value switch
    {
        null => "Uninitialized JsonData",
        JsonData[] => "JsonData array",
        _ when IsObject => "JsonData object",
        _ => Convert.ToString(value, CultureInfo.CurrentCulture)!,
    };

    private static InvalidCastException NotA(string kind) => new($"Instance of JsonData doesn't hold {kind}");

    private JsonData? Find(string key) => (cells ?? throw NotA("an object")).GetValueOrDefault(key);
}
