/*
 * Gives the localized texts of one press record and, once an answer is chosen, applies its effect
 * on both loyalties and reports it to the newspapers.
 */
namespace BlueLedger.Game.Events.PressConferences;

/// <summary>One question of today's conference. Answers count from 0 here, and from 1 in the content.</summary>
public sealed class ConferenceQuestion(PressConferenceData data)
{
    public string Question => Localize(data.Id + "_QUESTION");

    public int NumAnswers => data.Answers.Length;

    public string GetShortAnswer(int index) => Localize($"{data.Id}_SHORT{index + 1}");

    public string GetFullAnswer(int index) => Localize($"{data.Id}_FULL{index + 1}");

    /// <summary>
    /// Index 0 reads the first entry of Answers but is reported as 1, in step with the SHORT1 and
    /// FULL1 text keys.
    /// </summary>
    public void OnAnswerSelected(int index)
    {
        var state = GameManager.State;
        state.CityHall.Loyalty += data.Answers[index].CHL;
        state.Mafia.Loyalty += data.Answers[index].ML;
        state.Newspapers.OnConferenceAnswer(data.Id, index + 1);
    }
}
