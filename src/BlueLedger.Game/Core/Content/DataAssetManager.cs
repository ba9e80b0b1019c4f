using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BlueLedger.Game.Core.Content;

/// <summary>Reads the JSON files of the content folder. A bad file is logged and counts as missing.</summary>
public static class DataAssetManager
{
    private const string Extension = ".json";

    private static readonly JsonSerializerOptions StoredForm = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new ColorJsonConverter(), new JsonStringEnumConverter() },
    };

    // Parsed files are immutable, so all runs share them.
    private static readonly ConcurrentDictionary<string, JsonData> ParsedFiles = new();

    /// <summary>The single object stored under a name; what the file leaves out keeps its default.</summary>
    public static T LoadOrCreateDataAsset<T>(string assetName)
        where T : new()
    {
        try
        {
            return ContentFiles.Current.ReadText(assetName + Extension) is { } json
                ? JsonSerializer.Deserialize<T>(json, StoredForm) ?? new T()
                : new T();
        }
        catch (JsonException exception)
        {
            Log.Error($"{assetName}{Extension}: {exception.Message}");
            return new T();
        }
    }

    /// <summary>
    /// Writing content back is the authoring side's business: the game's content folder is read-only to it, so an
    /// imported table lives for the run alone.
    /// </summary>
    public static void SaveAsset<T>(T instance)
    {
    }

    /// <summary>The arrays of rows of a table: its own file, then those in the folder of its name.</summary>
    public static List<JsonFile> LoadSheets(string assetName) => LoadFiles(assetName, expectArrays: true);

    /// <summary>The objects in the file and in the folder of that name.</summary>
    public static List<JsonFile> LoadObjects(string assetName) => LoadFiles(assetName, expectArrays: false);

    private static List<JsonFile> LoadFiles(string assetName, bool expectArrays)
    {
        var content = ContentFiles.Current;
        var files = new List<JsonFile>();
        foreach (var path in content.Under(assetName, Extension).Prepend(assetName + Extension))
        {
            if (content.Find(path) is not { } file)
            {
                continue;
            }

            try
            {
                var json = ParsedFiles.GetOrAdd(file, static file => JsonData.Parse(File.ReadAllText(file)));
                var hasShape = expectArrays ? json.IsArray : json.IsObject;
                files.Add(hasShape ? new JsonFile(path, json) : throw WrongShape(expectArrays));
            }
            catch (JsonException exception)
            {
                Log.Error($"{path}: {exception.Message}");
            }
        }

        return files;
    }

    private static JsonException WrongShape(bool expectArray) =>
        new(expectArray ? "An array of rows was expected." : "An object was expected.");
}

/// <summary>A parsed file with its path in the content folder.</summary>
public sealed record JsonFile(string Path, JsonData Json);
