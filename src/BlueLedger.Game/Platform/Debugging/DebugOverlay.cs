namespace BlueLedger.Game.Platform.Debugging;

/// <summary>
/// The developers' panel, which slides in from the right over any scene: loyalties, money, the day, any story scene,
/// the speed of time and tests of the platform's services. The pointer at the right edge, three fingers, or Next and
/// Previous held together bring it in; the pointer leaving it, or the same keys again, send it away.
/// </summary>
public sealed partial class DebugOverlay : View
{
    private const float screenEdgeWidth = 20;
    private const float ActivationTouches = 2;

    private int achievement;
    private int score = 12;
    private bool letGoOfActivationKeys;
    private bool pointerWasOver;
    private bool closedByPair;
    private UIGroupNavigation? previousGroup;

    /// <summary>While true, the rest of the interface leaves its own input alone.</summary>
    public static bool IsVisible
    {
        get => Runtime.Shared<Flags>().IsVisible;
        private set => Runtime.Shared<Flags>().IsVisible = value;
    }

    public static DebugOverlay? Instance => Runtime.Live<DebugOverlay>();

    public Animator Animator { get; private set; } = null!;

    public UIGroupNavigation NavigationGroup { get; private set; } = null!;

    public DebugMoneyChanger MoneyChanger { get; } = Make<DebugMoneyChanger>();

    public DebugDayChanger DayChanger { get; } = Make<DebugDayChanger>();

    public PlayStorySceneButton StoryScenes { get; } = Make<PlayStorySceneButton>();

    public List<DebugItem> Items { get; } = [];

    /// <summary>Once at start-up, in a developer build.</summary>
    public static void InitializeOverlay()
    {
        if (Instance is null)
        {
            Log.Info("!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!! InitializeOverlay()");
            Runtime.Persistent<DebugOverlay>().Named(nameof(DebugOverlay));
        }
    }

    public static void Hide() => Instance?.HidePanel();

    public void ResetAchievements() => AchievementsManager.ResetAchievements();

    public void UnlockAchievement() => AchievementsManager.UnlockAchievement((Achievements)achievement++);

    public void ResetLeaderboards() => LeaderboardsManager.ResetScores();

    public void SendTestScore()
    {
        Log.Error("Sending score to leaderboards: " + score);
        LeaderboardsManager.UploadScore(Leaderboards.SandboxDaysSurvived, score++, [3, 4, 5], null);
    }

    public void ShowPanel()
    {
        MoneyChanger.Refresh();
        DayChanger.Refresh();
        IsVisible = true;
        Animator.SetBool("IsVisible", true);
        previousGroup = UIGroupNavigation.CurrentActiveGroup;
        NavigationGroup.Activate(autoActivate: true);
    }

    protected override void OnCreate()
    {
        IsVisible = false;
        Runtime.Publish(this);
        Run(Starting());
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void Update()
    {
        if (Animator.Base.IsInTransition)
        {
            return;
        }

        var (next, previous) = (InputManager.GetButton(InputActions.Next), InputManager.GetButton(InputActions.Previous));
        var pairHeld = next && previous;
        if (!IsVisible)
        {
            // The pair that closed the panel, still held once it has slid out, must not bring it back at once.
            closedByPair &= next || previous;
            var atTheEdge = Mouse.Position.X >= Screen.Width - screenEdgeWidth && Mouse.IsEnabled;
            if (atTheEdge || Touches.All.Count > ActivationTouches || (pairHeld && !closedByPair))
            {
                letGoOfActivationKeys = false;
                ShowPanel();
            }

            return;
        }

        if (UIGroupNavigation.CurrentActiveGroup != NavigationGroup)
        {
            previousGroup = UIGroupNavigation.CurrentActiveGroup ?? previousGroup;
            NavigationGroup.Activate(autoActivate: true);
        }

        letGoOfActivationKeys |= !next && !previous;
        var pointerIsOver = Panel.ScreenRect.Contains(EventSystem.PointerPosition);
        closedByPair = letGoOfActivationKeys && pairHeld;
        if (closedByPair || (pointerWasOver && !pointerIsOver && !Mouse.IsTouch))
        {
            HidePanel();
        }

        pointerWasOver = pointerIsOver;
    }

    private IEnumerable<Wait> Starting()
    {
        yield return Wait.RealSeconds(0.5f);
        InitializeItems();
        Stage.SceneLoaded += OnSceneLoaded;
        NavigationGroup.IsOnDebugOverlay = true;
    }

    private void HidePanel()
    {
        IsVisible = pointerWasOver = false;
        Animator.SetBool("IsVisible", false);
        NavigationGroup.Deactivate();
        // A group held by force takes its selection back by itself.
        if (previousGroup is { IsDestroyed: false, IsForceActivated: false } group && group != NavigationGroup)
        {
            group.Activate(group.IsAutoActivated);
        }

        previousGroup = null;
    }

    private void OnSceneLoaded(string scene)
    {
        if (IsVisible)
        {
            HidePanel();
        }
    }

    private sealed class Flags
    {
        public bool IsVisible;
    }
}
