/*
 * Shows up to ten scores as rows, along with a loading line and an error panel that has a retry
 * button. On start, ShowRankings hides the rows, waits briefly, then calls Upload after a run or
 * Fetch on the screen of its own. A successful Upload leads to Fetch, whose answer goes to Fill.
 * Either request can end in ShowError, which stores that request for Retry to repeat.
 */
namespace BlueLedger.Game.Sandbox.Results;

/// <summary>
/// The platform's rankings of days survived: after a run it sends the run's days first, on its own screen it only
/// lists them. Without a platform service the whole area stays hidden.
/// </summary>
public sealed class SandboxRankingsWindow : View
{
    public const int NumRows = 10;

    private const float SecondsBeforeAsking = 0.1f;

    /// <summary>
    /// The request that failed last, set by ShowError; null while there is nothing to repeat.
    /// </summary>
    private Action? retryCallback;
    private bool exiting;

    public bool IsLeaderboadScreen { get; init; }

    public Node RankingsRoot { get; private set; } = null!;

    public SandboxRankingItem[] Items { get; } = [.. Enumerable.Range(0, NumRows).Select(_ => Make<SandboxRankingItem>())];

    public Node LoadingIndicator { get; private set; } = null!;

    public Node ErrorMessagePanel { get; private set; } = null!;

    public Label ErrorMessageText { get; private set; } = null!;

    private static GameState State => GameManager.State;

    public void Retry()
    {
        ErrorMessagePanel.Active = false;
        // The field is emptied before the call because the repeated request may fail at once and
        // store itself again, and clearing it afterwards would lose that.
        var retry = retryCallback;
        retryCallback = null;
        retry?.Invoke();
    }

    public void GoBackToMainMenu()
    {
        // A second press while the level is loading must not load it again.
        if (!exiting)
        {
            exiting = true;
            GameLevelManager.LoadLevel("MainMenu");
        }
    }

    protected override Node Build()
    {
        var heading = SandboxRankingItem.Columns(
            Caption("RankingsRank"), Caption("RankingsName"), Caption("RankingsDays").RightAligned(),
            Caption("RankingsMoney").RightAligned(), Caption("RankingsAssignments").RightAligned(),
            Caption("RankingsIllegal").RightAligned());
        LoadingIndicator = Typed("RankingsLoading").Centered().Node;
        ErrorMessagePanel = Column(
                ErrorMessageText = Typed().Centered(),
                Buttons(Spacer(), Secondary("Retry", Retry), Spacer()))
            .Spaced(Space.Normal);
        return RankingsRoot = Column(
                Letterhead(Title("RankingsTitle")),
                heading,
                Rule(Inks.Faint),
                Column(Items).Spaced(2),
                LoadingIndicator,
                ErrorMessagePanel,
                IsLeaderboadScreen
                    ? Buttons(Secondary("MenuBack", GoBackToMainMenu).PressedBy(InputActions.Cancel))
                    : null)
            .Spaced(Space.Tight);
    }

    protected override void OnStart() => Run(ShowRankings());

    private IEnumerable<Wait> ShowRankings()
    {
        // Leaving here means that no request is sent at all.
        if (!LeaderboardsManager.IsSupported)
        {
            RankingsRoot.Active = false;
            yield break;
        }

        foreach (var item in Items)
        {
            item.Node.Active = false;
        }

        LoadingIndicator.Active = true;
        ErrorMessagePanel.Active = false;
        yield return Wait.Seconds(SecondsBeforeAsking);
        if (IsLeaderboadScreen)
        {
            Fetch();
        }
        else
        {
            Upload();
        }
    }

    private void Upload()
    {
        // ShowRankings has already done this, but Retry enters here directly, after ShowError has
        // hidden the indicator.
        LoadingIndicator.Active = true;
        var state = State;
        // The days are the score by which the run is listed. The three details go by position, and
        // Fill reads them back in this same order: money, solved crimes, illegal activities.
        // Change both together.
        LeaderboardsManager.UploadScore(
            Leaderboards.SandboxDaysSurvived, state.Day,
            [state.Jack.Money, state.CrimesSolved, state.LabourUnion.NumIllegalActivities],
            sent =>
            {
                if (sent)
                {
                    Fetch();
                }
                else
                {
                    ShowError("SendScoreErrorMessage", Upload);
                }
            });
    }

    private void Fetch()
    {
        LoadingIndicator.Active = true;
        LeaderboardsManager.GetScores(Leaderboards.SandboxDaysSurvived, Items.Length, entries =>
        {
            if (entries is null)
            {
                // Only the fetch is stored for a retry, so days that were already sent are not
                // sent a second time.
                ShowError("GetScoresErrorMessage", Fetch);
            }
            else
            {
                Fill(entries);
            }
        });
    }

    private void ShowError(string textId, Action retry)
    {
        LoadingIndicator.Active = false;
        ErrorMessagePanel.Active = true;
        ErrorMessageText.Text = Localize(textId);
        retryCallback = retry;
    }

    /// <summary>Entries beyond the rows are left out.</summary>
    private void Fill(LeaderboardItem[] entries)
    {
        LoadingIndicator.Active = false;
        ErrorMessagePanel.Active = false;
        // Zip stops at the shorter side. With four entries the first four rows are switched on and
        // the other six stay hidden, as ShowRankings left them.
        foreach (var (item, entry) in Items.Zip(entries))
        {
            // The pattern needs exactly three details: [500, 12, 3] gives 500 money, 12
            // assignments and 3 illegal activities. Null or any other length shows three zeros
            // instead of failing.
            var details = entry.Details is [var money, var assignments, var illegal] ? (money, assignments, illegal)
                : (0, 0, 0);
            item.Node.Active = true;
            item.Initialize(
                entry.Rank, entry.UserName, entry.Score, details.Item1, details.Item2, details.Item3, entry.IsPlayer);
        }
    }
}
