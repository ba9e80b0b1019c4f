namespace BlueLedger.Game.Events.PsychoTests;

/// <summary>What the chief might see in an inkblot: two things that will do, then one that will not.</summary>
public sealed class PsychoTestQuestion(PsychoTestData data)
{
    private const int BadAnswer = 2;

    public string[] Answers { get; } =
        [Localize(data.Id + "_GOOD1"), Localize(data.Id + "_GOOD2"), Localize(data.Id + "_BAD")];

    public static bool IsBadAnswer(int answer) => answer == BadAnswer;
}
