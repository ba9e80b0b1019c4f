using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>
/// One interrogation of a gang's caught man, from the board's interrogate action until the chief is back at the board.
/// Nothing of it is saved but what it does to the man and his gang.
/// </summary>
public sealed partial class GangInterrogation
{
    public GangInterrogation(Gang gang)
    {
        Gang = gang;
        (HP, WP) = (1, 1);
        QuestionPacks = BuildPacks(GangInterrogationDatabase.GetGangInterrogation(gang.Id));
        Tortures = BuildTortures(gang.Id);
    }

    public Gang Gang { get; }

    public GangData Data => Gang.Data;

    public List<GangInterrogationQuestionPack> QuestionPacks { get; }

    /// <summary>The man in the chair: the gang's lowest member, who was caught first.</summary>
    public GangMember Suspect => Gang.Members[^1];

    public Picture? Portrait => Suspect.Portrait;

    public string Name => Suspect.Name;

    public string InterrogationImagePath => GangDatabase.GetGangInterroationImagePath(Gang.Id);

    public Picture? InterrogationImage => GangDatabase.GetGangInterroationImage(Gang.Id);

    public int Age => Data.Age;

    public GenderTypes Gender => Data.Gender;

    public string MedicalExamination => Localize(Data.Id + "_MEDICAL");

    public string AdditionalInfo => Localize(Data.Id + "_ADDITIONAL");

    public string Confession => Localize(Data.Id + "_CONFESSION");

    public bool Failed => Gang.IsClosed;

    /// <summary>The man has talked, and the next one up the gang can be pursued.</summary>
    public void Success() => Suspect.IsInterrogated = true;

    public void Fail() => Gang.Close();

    /// <summary>A pack is a run of rows with one pack number, so a number that comes back makes a pack of its own.</summary>
    public static List<GangInterrogationQuestionPack> BuildPacks(IEnumerable<GangInterrogationData> rows)
    {
        var packs = new List<GangInterrogationQuestionPack>();
        foreach (var row in rows)
        {
            if (packs.Count == 0 || packs[^1].Index != row.PackIndex)
            {
                packs.Add(new GangInterrogationQuestionPack(row.PackIndex));
            }

            packs[^1].Questions.Add(new GangInterrogationQuestion(row));
        }

        return packs;
    }
}
