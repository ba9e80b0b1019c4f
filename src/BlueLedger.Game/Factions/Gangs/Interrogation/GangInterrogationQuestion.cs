namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>A question of a running interrogation, which the chief asks at most once.</summary>
public sealed class GangInterrogationQuestion(GangInterrogationData data)
{
    public GangInterrogationData Data { get; } = data;

    public bool IsRight => Data.IsRight;

    public string Question => Localize(Data.Id + "_QUESTION");

    public string Answer => Localize(Data.Id + "_ANSWER");

    public bool IsUsed { get; set; }
}
