namespace BlueLedger.Game.Events.Newspapers;

/// <summary>Notes what is news during the day, and makes the next morning's headlines of it.</summary>
public sealed class NewspaperManager
{
    private const string NoNews = "Boring title: everything is OK";

    /// <summary>The morning after the assault, when every paper has the same story, told by the side that won it.</summary>
    private const int DayAfterTheAssault = 179;

    private readonly Dictionary<NewspaperTypes, string> titlesDic = [];

    // The photograph that goes with each headline; a headline that has none is printed beside a stock photograph.
    private readonly Dictionary<NewspaperTypes, string> photographsDic = [];

    public List<ConferenceAnswer> ConferenceAnswers { get; set; } = [];

    public string? EliminatedGangId { get; set; }

    public string? SpecialEventId { get; set; }

    public EventActions SpecialEventAction { get; set; }

    public string? CHAssignmentId { get; set; }

    /// <summary>A quarrel with city hall is news only on the morning after it breaks out.</summary>
    public bool CHLWasLow { get; set; }

    private static bool CHLIsLow => GameManager.State.CityHall.IsCHLLowForNewspapers;

    public static string GetText(NewspaperData record) => Localize(record.Id + "_TEXT");

    /// <summary>The answer is counted from 1.</summary>
    public void OnConferenceAnswer(string conferenceId, int answerIndex) =>
        ConferenceAnswers.Add(new ConferenceAnswer(conferenceId, answerIndex));

    public void OnGangEliminated(string gangId) => EliminatedGangId = gangId;

    public void OnSpecialEventAction(string specialEventId, EventActions action) =>
        (SpecialEventId, SpecialEventAction) = (specialEventId, action);

    public void OnCHAssignmentSuccessful(string id) => CHAssignmentId = id;

    public void InitializeNewDay()
    {
        foreach (var paper in Enum.GetValues<NewspaperTypes>())
        {
            var headline = DeterminNewspaperHeadline(paper);
            titlesDic[paper] = headline is null ? NoNews : GetText(headline);
            photographsDic[paper] = headline is null ? "" : Newspaper.GetHeadlinePhotographPath(headline);
        }

        if (GameManager.State.Day == DayAfterTheAssault)
        {
            var side = GameManager.State.Climax.AssaultPlan == AssaultPlans.SlaughterHouse ? "Rogers" : "Chaffe";
            foreach (var paper in Enum.GetValues<NewspaperTypes>())
            {
                var id = $"Newspaper{paper}{DayAfterTheAssault}{side}";
                (titlesDic[paper], photographsDic[paper]) = (Localize(id), $"Newspapers/{id}");
            }
        }

        ConferenceAnswers.Clear();
        EliminatedGangId = SpecialEventId = CHAssignmentId = null;
        SpecialEventAction = EventActions.None;
        CHLWasLow = CHLIsLow;
    }

    public string GetNewspaperTitle(NewspaperTypes paper) => titlesDic.GetValueOrDefault(paper, NoNews);

    /// <summary>The picture printed with today's headline of the paper, or nothing when it has none.</summary>
    public string GetNewspaperPhotograph(NewspaperTypes paper) => photographsDic.GetValueOrDefault(paper, "");

    /// <summary>A record that is both dated today and called for by an event is listed twice.</summary>
    public List<string> GetProbableTitles(NewspaperTypes paper) => [.. GetProbableHeadlines(paper).Select(GetText)];

    private static bool Matches(string? happened, string id) => id != "" && happened == id;

    private List<NewspaperData> GetProbableHeadlines(NewspaperTypes paper)
    {
        var records = NewspaperDatabase.Instance.GetTitlesOfNewspaper(paper);
        var chlLow = CHLIsLow && !CHLWasLow;
        var dated = records.Where(record => record.Day == GameManager.State.Day).Take(1);
        return [.. dated.Concat(records.Where(record => IsPossible(record, chlLow)))];
    }

    private NewspaperData? DeterminNewspaperHeadline(NewspaperTypes paper) => GetProbableHeadlines(paper) switch
    {
        [] => null,
        [var only] => only,
        var several => several.GetRandomItem()!,
    };

    private bool IsPossible(NewspaperData record, bool chlLow) =>
        (chlLow && record.CHLLow) ||
        Matches(EliminatedGangId, record.GangId) ||
        ConferenceAnswers.Exists(given =>
            Matches(given.ConferenceId, record.ConferenceId) && given.AnswerIndex == record.ConferenceAnswer) ||
        (Matches(SpecialEventId, record.SpecialEventId) && SpecialEventAction == record.SpecialEventAction) ||
        Matches(CHAssignmentId, record.CHAssignmentId);

    /// <summary>What the chief told the press.</summary>
    public record struct ConferenceAnswer(string ConferenceId, int AnswerIndex);
}
