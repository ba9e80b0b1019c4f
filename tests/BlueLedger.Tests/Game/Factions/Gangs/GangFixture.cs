using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

/// <summary>
/// A small table of gangs: a five-man crew whose lowest member is day 4's smash and grab and whose next man is the
/// case of day 11, a two-man crew with an interrogation, a lone man, and the two families' crews.
/// </summary>
internal static class GangFixture
{
    public const string Crew = "GANG0001";
    public const string Pair = "GANG0002";
    public const string Loner = "GANG0003";
    public const string Sands = "GANG0007";
    public const string Vargas = "GANG0008";

    public static void Import()
    {
        // Only the pair is questioned here, whatever the interrogations that the game's gangs have.
        GangInterrogationDatabase.Instance.Clear();
        GangDatabase.Instance.Import($$"""
            [
              { "id": "{{Crew}}", "investigation1": "INV0925", "reward1": 5000, "investigation2": "INV0924",
                "reward2": 2000, "investigation3": "INV0923", "reward3": 1000, "investigation4": "INV0101: The case of day 11",
                "reward4": 500, "investigation5": "INV0001", "reward5": 250, "age": 19, "gender": "Male" },
              { "id": "{{Pair}}", "investigation1": "INV0932", "reward1": 900, "investigation2": "INV0931", "reward2": 300 },
              { "id": "{{Loner}}", "investigation1": "INV0941", "reward1": 700 },
              { "id": "{{Sands}}", "investigation1": "INV0902", "reward1": 8000, "investigation2": "{{Tuning.SandsInvestigation}}", "reward2": 800 },
              { "id": "{{Vargas}}", "investigation1": "INV0912", "reward1": 8000, "investigation2": "{{Tuning.VargasInvestigation}}", "reward2": 800 }
            ]
            """);
        // Whatever the interrogation table holds, only the pair has questions here.
        foreach (var gang in GangDatabase.Instance.Items)
        {
            gang.HasInterrogation = gang.Id == Pair;
        }

        InvestigationDatabase.Instance.PostProcess();
    }

    /// <summary>A gang whose case the chief has taken.</summary>
    public static Gang Open(string id)
    {
        var gang = Gang.Create(id);
        GameManager.State.Gangs.StartInvestigation(gang);
        return gang;
    }

    public static void Catch(Gang gang, params int[] members)
    {
        foreach (var index in members)
        {
            gang.GetMember(index)!.IsCaught = true;
        }
    }
}
