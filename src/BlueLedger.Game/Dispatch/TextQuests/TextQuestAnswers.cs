namespace BlueLedger.Game.Dispatch.TextQuests;

/// <summary>How well an answer suits the situation.</summary>
public enum TextQuestAnswers
{
    Right,
    Neutral,
    Wrong,
}
