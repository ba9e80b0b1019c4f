namespace BlueLedger.Game.Factions.Gangs;

/// <summary>A gang as its table writes it: its members from the leader down, each with his case and his price.</summary>
public sealed class GangData : BaseData
{
    public const int MaxMembers = 5;

    /// <summary>The leader first, the lowest member last.</summary>
    public GangMemberData[] Members = [];

    /// <summary>Whether the interrogation table has questions for this gang; worked out once the tables are read.</summary>
    public bool HasInterrogation;

    /// <summary>Of the lowest member, for the dossier of his interrogation.</summary>
    public int Age;

    public GenderTypes Gender;

    /// <summary>The lowest member's case: the one that brings the gang into the game.</summary>
    public string FirstInvestigationId => Members.Length == 0 ? "" : Members[^1].InvestigationId;

    protected override void LoadFromJson(JsonData row)
    {
        List<GangMemberData> members = [];
        for (var k = 1; k <= MaxMembers; k++)
        {
            var member = new GangMemberData();
            if (!member.Load(row, k))
            {
                break;
            }

            members.Add(member);
        }

        Members = [.. members];
        Age = row.Int("age");
        if (TryParseEnum(row, "gender", out GenderTypes gender))
        {
            Gender = gender;
        }
    }
}

/// <summary>One member of a gang's record: the case that finds him, and what his arrest pays.</summary>
public sealed class GangMemberData
{
    /// <summary>In dollars, and always above nothing.</summary>
    public int Reward;

    public string InvestigationId = "";

    /// <returns>Whether the row has this member at all: a member without a reward ends the list.</returns>
    public bool Load(JsonData row, int index)
    {
        Reward = row.Int("reward" + index);
        BaseData.TryGetCleanedUpId(row, "investigation" + index, out InvestigationId);
        return Reward > 0;
    }
}
