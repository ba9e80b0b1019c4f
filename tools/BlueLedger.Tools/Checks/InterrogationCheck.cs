/*
 * Proves the interrogation content complete, and the torture content winnable by trying it out.
 * Run first checks the question rows, then the gangs that have an interrogation, then the torture
 * rows and the general torture of each type. CheckPacks builds the packs with GangInterrogation's
 * own code, and CanBeBroken plays through the tortures with its Worn rule, so a change to those
 * rules changes what passes here.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// Every gang that is interrogated can be: each of its packs has one right question among at least two wrong ones, it
/// has its file, its statement and its scene, and its man can be broken in the basement before he dies there.
/// </summary>
public sealed class InterrogationCheck : ContentCheck
{
    private const int Packs = 3;

    protected override void Run()
    {
        foreach (var row in Rows(GangInterrogationDatabase.Instance))
        {
            Require(GangDatabase.Has(row.GangId), "asks the unknown gang " + row.GangId);
            Text(row.Id + "_QUESTION");
            Text(row.Id + "_ANSWER");
        }

        foreach (var gang in Rows(GangDatabase.Instance).Where(static gang => gang.HasInterrogation))
        {
            CheckPacks(gang.Id);
            foreach (var suffix in (string[])["_MEDICAL", "_ADDITIONAL", "_CONFESSION"])
            {
                Text(gang.Id + suffix);
            }

            Picture(GangDatabase.GetGangInterroationImagePath(gang.Id));
            Require(CanBeBroken(gang.Id), "no tortures break the man before they kill him");
        }

        foreach (var row in Rows(GangTortureDatabase.Instance))
        {
            // An empty gang id marks a general torture, open to any gang, so it is not looked up.
            Require(row.GangId == "" || GangDatabase.Has(row.GangId), "tortures the unknown gang " + row.GangId);
            Require(
                row.HP is >= -6 and <= -1 && row.WP is >= -6 and <= -1, "moves a bar by more than six tenths, or not at all");
        }

        var rows = GangTortureDatabase.Instance.Items;
        // CanBeBroken takes the first row that fits, so a gang's own torture must stand before the
        // general one or it would be passed over. Gang ids in the order A, B, empty, empty pass;
        // A, empty, B fails.
        Require(
            rows.SkipWhile(static row => row.GangId != "").All(static row => row.GangId == ""),
            "a gang's own tortures come after those of every gang");
        foreach (var type in Enum.GetValues<GangTortureTypes>())
        {
            Require(Array.Exists(rows, row => row.GangId == "" && row.Type == type), "no general torture of type " + type);
            Sound(TortureOption.SoundFolder + type);
            Picture(TortureRoomPictures.Tool(type));
            Text("Torture" + type);
            Text("Torture" + type + "Description");
        }
    }

    private void CheckPacks(string gangId)
    {
        var packs = GangInterrogation.BuildPacks(GangInterrogationDatabase.GetGangInterrogation(gangId));
        Require(packs.Count == Packs, $"{gangId} has {packs.Count} packs of questions, not {Packs}");
        foreach (var pack in packs)
        {
            var (right, wrong) = (pack.Questions.Count(static q => q.IsRight), pack.Questions.Count(static q => !q.IsRight));
            Require(right == 1 && wrong >= 2, $"a pack of {gangId} has {right} right and {wrong} wrong questions");
        }
    }

    /// <summary>Whether some order of the gang's tortures takes his will before his health has gone twice.</summary>
    private static bool CanBeBroken(string gangId)
    {
        // Picks one row for each type, the gang's own or a general one, whichever comes first in
        // the table. A type with no row gives null, which OfType drops.
        var options = Enum.GetValues<GangTortureTypes>()
            .Select(type => Array.Find(
                GangTortureDatabase.Instance.Items, row => row.Type == type && (row.GangId == "" || row.GangId == gangId)))
            .OfType<GangTortureData>().ToList();
        return Breaks(1, 1, fainted: false);

        // Depth-first search over the tortures, which may be repeated in any order. Both bars
        // start full at 1, and the first path that empties the will ends the search.
        bool Breaks(float hp, float wp, bool fainted)
        {
            foreach (var option in options)
            {
                var (health, will) = (GangInterrogation.Worn(hp, option.HP), GangInterrogation.Worn(wp, option.WP));
                // Health is looked at before will: a second collapse kills him, even if the same
                // torture would have taken the last of his will. On the first collapse an empty
                // will still counts as broken.
                if (health == 0 && fainted)
                {
                    continue;
                }

                if (will == 0)
                {
                    return true;
                }

                // The first collapse brings him back with the health that Tuning gives in percent,
                // so 30 would become 0.3, and the faint is passed on so that the next one is
                // final.
                var reanimated = health == 0 ? Tuning.TortureHealthAfterReanimate / 100f : health;
                if (Breaks(reanimated, will, fainted || health == 0))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
