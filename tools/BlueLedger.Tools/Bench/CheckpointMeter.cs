/*
 * Loads a played campaign's save in a fresh runtime over an unpacked copy of its files, then lets
 * Figure.Ratio time the game's own save in turn with a bare XML write of the same GameSave. The
 * median ratio may be at most 1.5.
 */
using System.Diagnostics;
using System.Text;
using System.Xml.Serialization;
using BlueLedger.Tools.Faults;

namespace BlueLedger.Tools.Bench;

/// <summary>Times the save of a played campaign against one plain write and flush of the same document.</summary>
internal static class CheckpointMeter
{
    /// <summary>
    /// Odd, so the median is a true middle: index 21 / 2 = 10, with ten values on either side.
    /// </summary>
    private const int Rounds = 21;

    public static Figure[] Measure(StoredFiles played)
    {
        using var folder = played.Unpack();
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.Path });
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(played.Day);
        // Built once, outside the timed work, so that its setup does not count towards the
        // yardstick.
        var serializer = new XmlSerializer(typeof(GameSave));
        return Figure.Ratio("checkpoint", limit: 1.5, Rounds, () => Timed(Checkpoint), () => Timed(WritePlainly));

        static void Checkpoint() => GameManager.SaveGame(isRetry: false, _ => { });

        void WritePlainly()
        {
            using var file = File.Create(Path.Combine(folder.Path, "Plain.xml"));
            serializer.Serialize(new StreamWriter(file, Encoding.Unicode), GameManager.GameSave);
            file.Flush(flushToDisk: true);
        }
    }

    private static TimeSpan Timed(Action work)
    {
        var clock = Stopwatch.StartNew();
        work();
        return clock.Elapsed;
    }
}
