namespace BlueLedger.Game.Platform.Connectors;

/// <summary>
/// A step of the Mac build for the store plug-in: copies the plug-in's libraries into the app bundle and maps them in
/// the bundled runtime's configuration. Running it twice maps nothing twice. File errors reach the build.
/// </summary>
public static class GoGMacFix
{
    public const string pluginFolder = "/Plugins/GOGGalaxy/OSXUniversal/";
    public const string libraryExtension = "dylib";
    public const string fileEnding = "</configuration>";

    /// <summary>Where the bundled runtime looks for native libraries, inside the bundle's contents.</summary>
    public const string libraryFolder = "Runtime/lib/";

    public const string destinationFolder = "Contents/" + libraryFolder;

    /// <summary>The bundled runtime's own settings, which say where each native library lives.</summary>
    public static readonly string configFilePath = string.Join('/', "Contents", "Runtime", "etc", "config");

    private static readonly List<string> copiedFiles = [];

    public static void FixBuild(string buildFolder, string executableName) =>
        FixBuild(AppContext.BaseDirectory.TrimEnd('/', '\\'), buildFolder, executableName);

    /// <param name="dataPath">The folder that holds the plug-in's folder.</param>
    public static void FixBuild(string dataPath, string buildFolder, string executableName)
    {
        copiedFiles.Clear();
        var bundle = buildFolder + "/" + executableName + ".app/";
        var source = dataPath + "/" + pluginFolder;
        var destination = bundle + destinationFolder;
        Directory.CreateDirectory(destination);
        foreach (var library in Directory.GetFiles(source, "*." + libraryExtension))
        {
            File.Copy(library, destination + Path.GetFileName(library), overwrite: true);
            copiedFiles.Add(Path.GetFileNameWithoutExtension(library));
        }

        var config = File.ReadAllText(bundle + configFilePath);
        var at = config.IndexOf(fileEnding, StringComparison.Ordinal);
        if (at < 0)
        {
            throw new FormatException($"{configFilePath} has no {fileEnding}.");
        }

        foreach (var name in copiedFiles)
        {
            // The program runs from Contents/MacOS, so the library is found beside it, one folder up.
            var mapping = $"\t<library name=\"{name}\" path=\"@executable_path/../{libraryFolder}{name}.{libraryExtension}\" os=\"!windows\"/>\n";
            if (!config.Contains(mapping, StringComparison.Ordinal))
            {
                config = config.Insert(at, mapping);
                at += mapping.Length;
            }
        }

        File.WriteAllText(bundle + configFilePath, config);
    }
}
