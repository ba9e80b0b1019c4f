/*
 * Ties one quest record to the crime it arises from. Run asks the chief and stores his answer
 * before calling back, and ModifySRM then applies that answer to a range.
 */
namespace BlueLedger.Game.Dispatch.TextQuests;

/// <summary>A choice that the officers on site put to the chief. His answer stretches their luck up or down.</summary>
public sealed class TextQuest(Crime crime, TextQuestData data)
{
    /// <summary>
    /// Starts as Right, the enum's zero value, so ModifySRM must wait for Run's callback or it
    /// raises the maximum unasked.
    /// </summary>
    private TextQuestAnswers answer;

    public string Id => data.Id;

    public string Title => crime.Title;

    public string TitleWithPlace => crime.TitleWithPlace;

    public Location? Location => crime.Location;

    public string Description => Localize(Id + "_DESC");

    public Picture? VectorImage { get; } = TextQuestDatabase.GetQuestVectorImage(data.Id);

    public string GetAnswerText(TextQuestAnswers option) => Localize(Id + option switch
    {
        TextQuestAnswers.Right => "_RIGHT",
        TextQuestAnswers.Neutral => "_NEUTRAL",
        TextQuestAnswers.Wrong => "_WRONG",
        _ => throw new ApplicationException("Invalid text quest answer " + option),
    });

    public void Run(Action callback) => TextQuestWindow.Instance.Show(this, chosen =>
    {
        answer = chosen;
        callback();
    });

    /// <summary>
    /// Only one end moves: with a change of 10, a range of 40 to 60 becomes 40 to 70 when right and
    /// 30 to 60 when wrong.
    /// </summary>
    public void ModifySRM(ref float min, ref float max) => (min, max) = answer switch
    {
        TextQuestAnswers.Right => (min, max + Tuning.TextQuestRightChoiceSRMChangePercent),
        TextQuestAnswers.Neutral => (min, max),
        TextQuestAnswers.Wrong => (min - Tuning.TextQuestWrongChoiceSRMChangePercent, max),
        _ => throw new ApplicationException("Invalid answer: " + answer),
    };
}
