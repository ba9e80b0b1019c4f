using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BlueLedger.Game.Core.Saving;

/// <summary>
/// The text of a campaign's save put together from the text of each kept day. A day is never changed once it is
/// kept, so each is written once, as it stands inside the file, and every later save copies it: a late save holds
/// some thirty days and would otherwise write them all again every evening. The file comes out the same to the byte.
/// </summary>
internal sealed class KeptDaysText
{
    private const string DaysOpen = "<FinishedDays>";
    private const string DaysClose = "</FinishedDays>";
    private const string DayClose = "</GameState>";

    private readonly ConditionalWeakTable<GameState, byte[]> days = new();

    /// <summary>What comes before the first day and after the last, for a version.</summary>
    private (string? Version, byte[] Head, byte[] Tail) frame;

    /// <summary>The file of a save without free play that keeps at least one day.</summary>
    public byte[] Write(GameSave save)
    {
        var parts = new List<byte[]>(save.FinishedDays.Count);
        foreach (var day in save.FinishedDays)
        {
            parts.Add(days.TryGetValue(day, out var text) ? text : WriteAlone(save.GameVersion, day));
        }

        if (frame.Version != save.GameVersion)
        {
            WriteAlone(save.GameVersion, save.FinishedDays[0]);
        }

        var whole = new byte[frame.Head.Length + parts.Sum(static part => part.Length) + frame.Tail.Length];
        var at = Copy(frame.Head, 0);
        parts.ForEach(part => at = Copy(part, at));
        Copy(frame.Tail, at);
        return whole;

        int Copy(byte[] part, int to)
        {
            part.CopyTo(whole, to);
            return to + part.Length;
        }
    }

    /// <summary>Writes a save that keeps only one day, and keeps the day's text and the frame around it.</summary>
    private byte[] WriteAlone(string? version, GameState day)
    {
        var file = XmlFormat.Write(new GameSave { GameVersion = version, FinishedDays = [day] }).AsSpan();

        // The file is UTF-16 after a mark of two bytes, so its characters are read where they stand.
        var letters = MemoryMarshal.Cast<byte, char>(file);
        var start = sizeof(char) * (letters.IndexOf(DaysOpen) + DaysOpen.Length);
        var close = letters.LastIndexOf(DaysClose);
        var end = sizeof(char) * (letters[..close].LastIndexOf(DayClose) + DayClose.Length);
        var text = file[start..end].ToArray();
        days.AddOrUpdate(day, text);
        frame = (version, file[..start].ToArray(), file[end..].ToArray());
        return text;
    }
}
