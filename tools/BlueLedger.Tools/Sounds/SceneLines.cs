using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Sounds;

/// <summary>
/// The voices of a story scene: each line of its bubbles spoken, without words, by its speaker's voice from
/// Cast.voices, from a moment after the bubble comes until the next row.
/// </summary>
internal static partial class SceneLines
{
    /// <summary>A speaker draws breath after his bubble shows, and stops before the next one.</summary>
    private const float Lead = 0.3f;

    private const float Gap = 0.35f;

    /// <summary>What the last line of a scene may take, there being no row after it.</summary>
    private const float LastLineSeconds = 4;

    public static Wave Speak(string scene, Studio studio)
    {
        var cast = Voice.Cast(File.ReadAllText(Path.Combine(studio.Folder, "Cast.voices")));
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(ContentFiles.ShippedFolder, "Text", "StoryScenes.json")))!;
        using var rows = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(ContentFiles.ShippedFolder, "Data", "StorySceneDatabase", $"{scene}.json")));
        var timed = rows.RootElement.EnumerateArray()
            .Select(row => (
                Id: row.GetProperty("id").GetString()!,
                Start: Seconds(row.GetProperty("start").GetString()!),
                Speaker: row.TryGetProperty("text", out var speaker) ? speaker.GetString() : null))
            .OrderBy(row => row.Start).ToList();

        List<Wave.Placement> lines = [];
        for (var i = 0; i < timed.Count; i++)
        {
            if (timed[i].Speaker is not { } speaker)
            {
                continue;
            }

            // A name that two people share in different scenes is told apart by the scene: "Sailor in S33".
            var voice = cast.GetValueOrDefault($"{speaker} in {scene}") ?? cast.GetValueOrDefault(speaker)
                ?? throw new InvalidDataException($"{scene}: nobody in Cast.voices is called {speaker}");
            var line = Speaker().Replace(texts.GetValueOrDefault($"{timed[i].Id}_TEXT") ?? "", "");
            var until = i + 1 < timed.Count ? timed[i + 1].Start - Gap : timed[i].Start + LastLineSeconds;

            // Seeded by the row, so that a line sounds the same whatever else the scene's recipe changes.
            var dice = new Dice(timed[i].Id.Aggregate(0, (hash, letter) => (hash * 31) + letter));
            var spoken = voice.Speak(line, until - timed[i].Start - Lead, dice).WithLoudness(Recipe.StandardLoudness);
            lines.Add(new Wave.Placement(spoken, timed[i].Start + Lead, voice.Level));
        }

        return lines.Count == 0
            ? throw new InvalidDataException($"{scene}: the scene has no lines to speak")
            : Wave.Mix(lines);
    }

    private static float Seconds(string time)
    {
        var parts = time.Split(':');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture) * 60) + Recipe.Number(parts[1]);
    }

    [GeneratedRegex(@"^[^:]{1,24}: ")]
    private static partial Regex Speaker();
}
