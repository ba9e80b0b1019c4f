/*
 * Builds the developers' panel and the slider rows that read and write the running game's
 * loyalties. Build lays out everything but the rows, leaving an empty column for them;
 * InitializeItems fills it later, when the overlay's start-up routine calls it. The animator
 * slides the panel in and out, while the other half of the class decides when.
 */
namespace BlueLedger.Game.Platform.Debugging;

// The panel, its rows and their values.
public sealed partial class DebugOverlay
{
    private const float PanelWidth = 680;

    private Node itemsRoot = null!;

    /// <summary>
    /// Asked for at each use, so rows built once act on whatever state the manager holds at that
    /// moment.
    /// </summary>
    private static GameState State => GameManager.State;

    public Node Panel { get; private set; } = null!;

    /// <summary>A value between a button that lowers it and one that raises it.</summary>
    public static Node Changer(string title, Label value, Action subtract, Action add) =>
        Column(
            Caption().Saying(title).Inked(Inks.Card),
            Row(ArrowButton(Direction.Left, subtract).Named(title + "Down"), value.Node.Wide(130),
                ArrowButton(Direction.Right, add).Named(title + "Up")).Spaced(Space.Tight).Aligned(Alignment.Center))
        .Spaced(0);

    protected override Node Build()
    {
        // Must exist before InitializeItems runs, which adds its rows here.
        itemsRoot = Column().Spaced(Space.Tight);
        var content = Column(
                Heading().Saying("Debug").Inked(Inks.Amber),
                itemsRoot,
                Row(MoneyChanger, DayChanger).Spaced(Space.Wide).Aligned(Alignment.End),
                StoryScenes,
                Grid(262, TextButton.Height, columns: 2).Containing(
                    Plain("Go to that day", DayChanger.Apply),
                    Plain("Unlock achievement", UnlockAchievement),
                    Plain("Reset achievements", ResetAchievements),
                    Plain("Send test score", SendTestScore),
                    Plain("Reset leaderboards", ResetLeaderboards),
                    Make<FastForwardButton>(),
                    Make<UpdateDataButton>(),
                    Make<ClearCacheButton>(),
                    Plain("Test report", ShowTestReport)))
            .Spaced(Space.Tight).Padded((Space.Wide, Space.Normal));
        // The group does not activate itself; ShowPanel activates it and HidePanel lets it go.
        NavigationGroup = new UIGroupNavigation { AutoActivated = false };
        Panel = Plate(ScrollingList(content)).Node.With(NavigationGroup)
            .Wide(PanelWidth).At(Anchor.RightEdge).Pivoted(1, 0.5f);
        Animator = Animator.ShowHide(Motion.Window, shown =>
        {
            // Fully hidden, the panel sits its whole width of 680 to the right of its anchor,
            // beyond the screen edge; fully shown, the offset is 0.
            Panel.Position = new Vector2(PanelWidth * (1 - Ease.Out(shown)), 0);
            // A hidden panel takes no input, but one that is still sliding does.
            Panel.Interactable = shown > 0;
        });
        return Stack(Make<DebugMissionInfo>(), Panel)
            .With(Animator, new Canvas(CanvasOrder.Developer, WindowManager.VisibleOnFullscreen));
    }

    /// <summary>Only a scene with windows has the report to show.</summary>
    private static void ShowTestReport()
    {
        if (GameManager.GameInitialized && WindowLoadable<CrimeReportWindow>.Instance is { } report)
        {
            // Hiding comes first because it may reactivate the navigation group that was in use
            // before the panel; done afterwards, that could take the selection from the report.
            Hide();
            report.ShowTest();
        }
    }

    private static TextButton Plain(string text, Action onClick)
    {
        var button = Secondary(null, onClick);
        button.Text = text;
        return button;
    }

    /// <summary>
    /// Call once, after Build: a second call would append the same rows again.
    /// </summary>
    private void InitializeItems()
    {
        AddItem("TL", Tuning.MaxTL, () => State.Employees.TeamLoyalty, value => State.Employees.TeamLoyalty = value,
            (Tuning.TLThresholdForComplaint1, Inks.Red), (Tuning.TLThresholdForComplaint2, Inks.Red),
            (Tuning.TLThresholdForSnitchWarning, Inks.Amber));
        AddItem("CHL", Tuning.MaxCHL, () => State.CityHall.Loyalty, value => State.CityHall.Loyalty = value,
            (Tuning.CHLThresholdFor1Requests, Inks.Teal), (Tuning.CHLThresholdFor2Requests, Inks.Teal),
            (Tuning.CHLThresholdFor3Requests, Inks.Teal), (Tuning.CHLThresholdFor4Requests, Inks.Teal),
            (Tuning.CHLThresholdForNewspapers, Inks.Amber), (Tuning.CHLThresholdForPenalties, Inks.Red));
        AddItem("ML", Tuning.MaxMafiaLoyalty, () => State.Mafia.Loyalty, value => State.Mafia.Loyalty = value,
            (Tuning.MafiaSuspicionThreshold, Inks.Amber), (Tuning.MafiaDissatisfactionThreshold, Inks.Red));
        // The rows were not there when the group was made, so its navigation is worked out again
        // once all are added.
        NavigationGroup.ForceFixNavigation();
    }

    // Before a day is set up the rows read nothing and change nothing.
    private void AddItem(string label, int maximum, Func<int> get, Action<int> set, params (int Threshold, Color Color)[] ticks)
    {
        var item = itemsRoot.Add(Make<DebugItem>());
        item.Label = label;
        // The slider works in fractions of the maximum. Without the cast, integer division would
        // give 0 for every value below the maximum.
        item.OnGetValue(() => GameManager.GameInitialized ? get() / (float)maximum : 0);
        item.OnSetValue(value =>
        {
            // The cast to int drops the fraction: with a maximum of 100, a slider at 0.505 sets
            // 50.
            if (GameManager.GameInitialized)
            {
                set((int)(maximum * value));
            }
        });
        foreach (var (threshold, color) in ticks)
        {
            // Ticks use the same scale as the value, so a threshold of 25 out of 100 is drawn at
            // 0.25.
            item.AddTick(threshold / (float)maximum, color);
        }

        Items.Add(item);
    }
}
