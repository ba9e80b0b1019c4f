namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>The questions from which the chief picks one at a time, until he has asked the right one.</summary>
public sealed class GangInterrogationQuestionPack(int index)
{
    public int Index { get; } = index;

    public List<GangInterrogationQuestion> Questions { get; } = [];

    public IEnumerable<GangInterrogationQuestion> Unasked => Questions.Where(static question => !question.IsUsed);
}
