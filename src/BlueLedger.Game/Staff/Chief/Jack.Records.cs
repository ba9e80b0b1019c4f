/*
 * Keeps the collection in two lists: VinylsIds holds the ids, and UnlockedVinyls holds the records
 * built from them. Only the ids are serialized, so OnDeserialization rebuilds the records, and any
 * change to the collection must reach both lists. InitializeNewDay calls FillWithPreset when there
 * are no ids.
 */
using System.Xml.Serialization;

namespace BlueLedger.Game.Staff.Chief;

// His record collection.
public sealed partial class Jack
{
    [XmlIgnore]
    public List<Vinyl> UnlockedVinyls { get; } = [];

    public bool HasPsychoVinyl => UnlockedVinyls.Exists(static vinyl => vinyl.IsPsycho);

    public MusicPlayers CurrentPlayer =>
        Today >= Tuning.CDPlayerStartDay ? MusicPlayers.CD
        : Today >= Tuning.CassettePlayerStartDay ? MusicPlayers.Cassette
        : MusicPlayers.Vinyl;

    public void BuyVinyl(Vinyl vinyl)
    {
        Spend(vinyl.CurrentPrice);
        VinylsIds.Add(vinyl.Id);
        UnlockedVinyls.Add(vinyl);
    }

    public void UnlockVinyl(string id)
    {
        if (!VinylsIds.Contains(id))
        {
            VinylsIds.Add(id);
            Shelve(id);
        }
    }

    public void ClearMusicLibrary()
    {
        VinylsIds.Clear();
        UnlockedVinyls.Clear();
    }

    public void OnDeserialization() => VinylsIds.ForEach(Shelve);

    private void Shelve(string id)
    {
        // Skips an id that already has its record, so shelving twice is harmless, and one that the
        // database does not know.
        if (!UnlockedVinyls.Exists(vinyl => vinyl.Id == id) && VinylDatabase.Instance[id] is { } record)
        {
            UnlockedVinyls.Add(new Vinyl(record));
        }
    }

    private void FillWithPreset()
    {
        // The preset follows the ends of the coma and the second blackout, not the days on which
        // CurrentPlayer changes.
        var preset = Today >= Tuning.SecondBlackoutEndDay ? MusicPreset.CD
            : Today >= Tuning.ComaEndDay ? MusicPreset.Cassette
            : MusicPreset.Vinyl;
        ClearMusicLibrary();
        foreach (var record in VinylDatabase.Instance.Items.Where(record => record.Preset == preset))
        {
            UnlockVinyl(record.Id);
        }
    }
}
