namespace BlueLedger.Game.Events.Hearings;

/// <summary>
/// One question of a hearing. A key question lets the chief put the riot on somebody: himself, city hall, or, with
/// evidence bought at the riot, the mafia or his officer. Answers count from 0 here, and from 1 in the content.
/// </summary>
public sealed class HearingQuestion(HearingData data, SpecialEvent order)
{
    private const int BlameJackAnswer = 1;
    private const int BlameMafiaAnswer = 2;
    private const int BlameCityHallAnswer = 3;
    private const int BlameOfficerAnswer = 4;

    public string Id => data.Id;

    public string Question => Localize(data.Id + "_QUESTION");

    public int NumAnswers => data.Answers.Count;

    public bool IsKey => data.IsKey;

    /// <summary>The chief took the blame, and will have a warning for it.</summary>
    public bool BlamesJack { get; private set; }

    public string GetShortAnswer(int index) => IsKey && data.Answers[index] == BlameOfficerAnswer
        ? Localize("HearingBlameOfficerAnswer", order.OfficerToBlame.FullName)
        : Localize($"{data.Id}_SHORT{data.Answers[index]}");

    public string GetFullAnswer(int index) => Localize($"{data.Id}_FULL{data.Answers[index]}");

    /// <summary>Whether the answer is offered, and the evidence that goes with it.</summary>
    public bool GetAnswerIcon(int index, out TotemIcons icon)
    {
        icon = TotemIcons.None;
        if (!IsKey)
        {
            return true;
        }

        switch (data.Answers[index])
        {
            case BlameJackAnswer:
                return true;
            case BlameMafiaAnswer:
                icon = order.BlameMafiaIcon;
                return order.BoughtTotem == TotemTypes.BlameMafia;
            case BlameCityHallAnswer:
                icon = TotemIcons.Letter;
                return true;
            case BlameOfficerAnswer:
                icon = order.BlameOfficerIcon;
                return order.BoughtTotem == TotemTypes.BlameOfficer;
            default:
                throw InvalidAnswer(data.Answers[index]);
        }
    }

    public void OnAnswerSelected(int index)
    {
        if (!IsKey)
        {
            return;
        }

        var state = GameManager.State;
        switch (data.Answers[index])
        {
            case BlameJackAnswer:
                BlamesJack = true;
                break;
            case BlameMafiaAnswer:
                state.Mafia.Loyalty += data.ML;
                state.Newspapers.OnSpecialEventAction(data.EventId, EventActions.BlamedMafia);
                break;
            case BlameCityHallAnswer:
                state.CityHall.Loyalty += data.CHL;
                state.Newspapers.OnSpecialEventAction(data.EventId, EventActions.BlamedCityHall);
                break;
            case BlameOfficerAnswer:
                state.SpecialEvents.BlameOfficer(data.TL);
                state.Newspapers.OnSpecialEventAction(data.EventId, EventActions.BlamedOfficer);
                break;
            default:
                throw InvalidAnswer(data.Answers[index]);
        }
    }

    private static ApplicationException InvalidAnswer(int answer) => new("Invalid answer index: " + answer);
}
