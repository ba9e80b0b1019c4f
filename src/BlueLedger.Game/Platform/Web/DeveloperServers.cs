using System.Text.Json;

namespace BlueLedger.Game.Platform.Web;

/// <summary>
/// Where the developers' servers are, and their passwords. They are read from "Servers.json" beside the player's
/// settings, never from the game's own files, and are empty unless a developer has written them there.
/// </summary>
public sealed class DeveloperServers
{
    public const string FileName = "Servers.json";

    private static readonly JsonSerializerOptions Form = new() { IncludeFields = true, AllowTrailingCommas = true };

    /// <summary>The base address of the picture server, ending in "/".</summary>
    public string AssetServer = "";

    public string AssetServerPassword = "";

    /// <summary>The base address of the server that takes bug reports, ending in "/".</summary>
    public string ReportServer = "";

    public string SheetService = "";

    public string SpreadsheetId = "";

    public string SheetServicePassword = "";

    public static DeveloperServers Current
    {
        get => Runtime.Shared<Holder>().Servers ??= Read();
        set => Runtime.Shared<Holder>().Servers = value;
    }

    private static DeveloperServers Read()
    {
        var file = Path.Combine(Runtime.Current.Options.DataFolder, FileName);
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<DeveloperServers>(File.ReadAllText(file), Form) ?? new() : new();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName}: {fault.Message}");
            return new();
        }
    }

    private sealed class Holder
    {
        public DeveloperServers? Servers;
    }
}
