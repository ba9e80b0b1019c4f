using System.Collections.Concurrent;

namespace BlueLedger.Engine.Assets;

/// <summary>
/// The files of a content folder, found by path without regard to case. Look-ups go through an index of what is
/// there, so no path can lead out of the folder.
/// </summary>
public sealed class ContentFiles
{
    private static readonly ConcurrentDictionary<string, ContentFiles> ByFolder = new();

    private readonly SortedDictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    private ContentFiles(string folder)
    {
        Folder = folder;
        var found = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (var file in found)
        {
            files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        }
    }

    /// <summary>The nearest folder called "content" beside or above the program.</summary>
    public static string ShippedFolder { get; } = FindShippedFolder();

    /// <summary>The content of the running program.</summary>
    public static ContentFiles Current => Runtime.Shared(static () => In(Runtime.Current.Options.ContentFolder));

    public string Folder { get; }

    /// <summary>Content never changes while the program runs, so all runs share one index of a folder.</summary>
    public static ContentFiles In(string folder) => ByFolder.GetOrAdd(folder, static path => new ContentFiles(path));

    /// <summary>The file on disk for a content path such as "Sounds/Salary.ogg", or null.</summary>
    public string? Find(string path) => files.GetValueOrDefault(path);

    public string? ReadText(string path) => Find(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The content paths below a folder, at any depth and in alphabetical order.</summary>
    public IEnumerable<string> Under(string folder, string extension = "") =>
        files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase)
            && path.EndsWith(extension, StringComparison.OrdinalIgnoreCase));

    private static string FindShippedFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
            {
                return content;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
