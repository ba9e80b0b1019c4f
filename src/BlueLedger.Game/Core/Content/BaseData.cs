using System.Globalization;

namespace BlueLedger.Game.Core.Content;

/// <summary>A content record: an id, and the public fields that its type reads from one JSON row.</summary>
public abstract class BaseData
{
    private const int HoursInADay = 24;

    private static readonly (string From, string To)[] Typography =
        [("“", "\""), ("”", "\""), ("‘", "'"), ("’", "'"), ("—", "–"), ("--", "–"), ("…", "...")];

    public string Id = "";

    /// <summary>A reference may carry a description after a colon: "LOCATION0110: Harbor".</summary>
    public static string CleanupId(string text) => text.Split(':')[0].Trim();

    public static string CleanupText(string text) =>
        Typography.Aggregate(text, static (cleaned, mark) => cleaned.Replace(mark.From, mark.To)).Trim();

    public static bool TryGetCleanedUpId(JsonData row, string key, out string id)
    {
        id = CleanupId(row.Text(key));
        return row.Has(key);
    }

    public static int[] ParseIndices(string text) =>
        Array.ConvertAll(
            text.Split(',', StringSplitOptions.RemoveEmptyEntries),
            static part => int.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>"9:30" is 9.5. The small hours belong to the evening before, so "1:30" is 25.5.</summary>
    public static float ParseTime(string text)
    {
        if (!DateTime.TryParse(text, CultureInfo.CurrentCulture, out var time))
        {
            Log.Warning("Invalid time string: " + text);
            return 0;
        }

        var hours = time.Hour + (time.Minute / 60f) + (time.Second / 3600f);
        return hours < Tuning.FullDayStartHour ? hours + HoursInADay : hours;
    }

    public static bool TryParseTime(JsonData row, string key, out float hours)
    {
        hours = row.Has(key) ? ParseTime(row.Text(key)) : 0;
        return row.Has(key);
    }

    public static bool TryParseEnum<T>(JsonData row, string key, out T value)
        where T : struct, Enum => EnumExtension.TryParse(row.Text(key), out value);

    /// <summary>Fills the record. A bad row is logged and leaves what was read before the fault.</summary>
    public void Load(JsonData row)
    {
        try
        {
            Id = (string)row["id"];
            if (Id != "")
            {
                LoadFromJson(row);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{Id}: {GetType().Name}:\n{exception}");
        }
    }

    protected abstract void LoadFromJson(JsonData row);
}
