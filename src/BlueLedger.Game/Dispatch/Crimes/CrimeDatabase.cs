/*
 * Holds the crime records, picks those of a given day and finds the sounds of a crime type. After
 * loading, DoPostProcess completes each record with its text quest flag and logs faulty loot ids,
 * types and missing sounds without removing the record.
 */
namespace BlueLedger.Game.Dispatch.Crimes;

/// <summary>The crime calls of the campaign.</summary>
public sealed class CrimeDatabase : BaseDatabase<CrimeDatabase, CrimeData>
{
    private const string InProgress = "InProgress";
    private const string Complete = "Complete";

    public static AudioClip? GetInProgressSound(string crimeType) => AudioClip.Load(SoundPath(crimeType, InProgress));

    public static AudioClip? GetCompleteSound(string crimeType) => AudioClip.Load(SoundPath(crimeType, Complete));

    /// <summary>
    /// The starting hour is inclusive: a crime at exactly that time is returned.
    /// </summary>
    public List<CrimeData> GetItemsForDay(int day, float startingHour) =>
        [.. Items.Where(crime => crime.Day == day && crime.Time >= startingHour)];

    protected override void DoPostProcess()
    {
        // Several crimes can share a type, so each type has its sounds looked up once.
        HashSet<string> typesMet = [];
        foreach (var crime in Items)
        {
            crime.HasTextQuest = TextQuestDatabase.Instance.HasTextQuestForCall(crime.Id);
            // An empty loot id means no loot and is not looked up.
            if (crime.Loot != "" && LootDatabase.Instance[crime.Loot] is null)
            {
                Log.Error($"Invalid loot id: '{crime.Loot}' in '{crime.Id}'");
            }

            if (crime.CrimeType == "")
            {
                Log.Warning("Empty crime type for crime: " + crime.Id);
            }
            else if (crime.CrimeType.Length > CrimeData.MaxTypeLength)
            {
                // A type of six characters passes and one of seven is reported; empty or overlong
                // types skip the sound check.
                Log.Error($"Invalid crime type '{crime.CrimeType}' for crime: {crime.Id}");
            }
            else if (typesMet.Add(crime.CrimeType))
            {
                WarnIfSilent(crime.CrimeType, InProgress);
                WarnIfSilent(crime.CrimeType, Complete);
            }
        }
    }

    /// <summary>
    /// Type "ABC" gives "Sounds/Calls/ABC InProgress", with a space before the moment.
    /// </summary>
    private static string SoundPath(string crimeType, string moment) => $"Sounds/Calls/{crimeType} {moment}";

    private static void WarnIfSilent(string crimeType, string moment)
    {
        if (AudioClip.Find(SoundPath(crimeType, moment)) is null)
        {
            Log.Warning($"No sound found for dispatch call '{crimeType}' {moment}.");
        }
    }
}
