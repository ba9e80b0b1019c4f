/*
 * Gives a test a Runtime that it advances by hand, with a temporary folder for its data and a list
 * of what is logged. Without files it uses the shipped content; with any, the temporary folder is
 * the content folder, so the run sees just those files.
 */
using System.Globalization;

namespace BlueLedger.Tests;

/// <summary>A run without scenes, with a data folder of its own and, if files are given, content of its own.</summary>
internal sealed class ScratchRun : IDisposable
{
    /// <summary>
    /// Taken before the Runtime is built, so Dispose can put back the culture the test began with.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly string root = Directory.CreateTempSubdirectory("blue-ledger-").FullName;
    private readonly Runtime runtime;

    public ScratchRun(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
            File.WriteAllText(PathOf(path), text);
        }

        var content = files is [] ? ContentFiles.ShippedFolder : root;
        var data = Directory.CreateDirectory(PathOf("user")).FullName;
        runtime = new Runtime(new() { Seed = 1, ContentFolder = content, DataFolder = data });
        // Subscribed after the Runtime is built, so Entries holds what is logged from then on.
        Log.Written += Entries.Add;
    }

    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<string> Logged(LogLevel level) =>
        Entries.Where(entry => entry.Level == level).Select(entry => entry.Message);

    public string PathOf(string path) => Path.Combine(root, path);

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            runtime.Step();
        }
    }

    public void Dispose()
    {
        // The runtime goes first, so it is finished with the folder before that is deleted.
        runtime.Dispose();
        CultureInfo.CurrentCulture = culture;
        Directory.Delete(root, recursive: true);
    }
}
