/*
 * Builds the menu's entries, the options page behind them and the backdrop, and holds the buttons
 * that the start-up switches on and off. Build makes each button with the action it starts, hands
 * the column to a group manager as its first page, and stacks the pages and the version text over
 * the waterfront. The start-up then decides from the save and the settings which entries stay
 * active. FitEntries must run after that, since it counts the active ones.
 */
namespace BlueLedger.Game.Story.Menus;

public sealed partial class MainMenu
{
    private const string Act1Music = "Sounds/Menu/Act1";
    private const string Act2Music = "Sounds/Menu/Act2";
    private const string Act3Music = "Sounds/Menu/Act3";

    /// <summary>From the top of the entries, a little above the middle, to the foot of the screen.</summary>
    private const float EntriesRoom = 548;

    /// <summary>
    /// Still null while the column is built. The options entry can use it only because its lambda
    /// reads the field at the click, after Build has assigned it.
    /// </summary>
    private MainMenuGroupManager groupManager = null!;

    private Node entries = null!;

    public Button ContinueButton { get; private set; } = null!;

    public Button LoadButton { get; private set; } = null!;

    public Button CreditsButton { get; private set; } = null!;

    public Button SandboxButton { get; private set; } = null!;

    public Button SandboxContinueButton { get; private set; } = null!;

    public Button LeaderboardsButton { get; private set; } = null!;

    public Button ComicsButton { get; private set; } = null!;

    public AudioSource MusicSource { get; } = new() { Loop = true, Output = Mixers.Current.Music };

    public PerformanceTestWindow PerformanceTestWindow { get; } = Make<PerformanceTestWindow>();

    public Waterfront Waterfront { get; } = Make<Waterfront>();

    public MainMenuMessageWindow MessageWindow { get; } = Make<MainMenuMessageWindow>();

    protected override Node Build()
    {
        var column = Column(
            ContinueButton = MenuButton.Create("Continue", Continue),
            MenuButton.Create("MenuNewGame", NewGame),
            LoadButton = MenuButton.Create("MenuLoad", () => LoadGameWindow.Instance.Open()),
            SandboxContinueButton = MenuButton.Create("MenuSandboxContinue", ContinueSandbox),
            SandboxButton = MenuButton.Create("MenuSandbox", NewSandbox),
            LeaderboardsButton = MenuButton.Create("MenuRankings", ShowLeaderboards),
            MenuButton.Create("MenuOptions", () => groupManager.ShowGroup("Options")),
            ComicsButton = MenuButton.Create("MenuComics", LoadComics),
            CreditsButton = MenuButton.Create("MenuCredits", LoadCredits),
            MenuButton.Create("MenuQuit", ExitGame));
        // The pivot is the upper left corner, so the list shrinks towards its first entry and its
        // top stays in place.
        var placed = column.Spaced(Space.Tight).Wide(400).At(Anchor.Center, -830, 48).Pivoted(0, 1);
        entries = placed;
        groupManager = MainMenuGroupManager.WithOptions(placed);
        var version = Caption().With(new VersionNumberObject()).Inked(Inks.Mist).At(Anchor.TopRight, -32, -24);
        return Stack(Waterfront, Stack(version, groupManager).With(new SafeAreaRoot())).With(MusicSource);
    }

    /// <summary>Once the story has been seen through every entry shows, and the list shrinks to stay on the screen.</summary>
    private void FitEntries()
    {
        var shown = entries.Children.Count(entry => entry.Active);
        // There is one gap fewer than there are entries. Ten entries take 680 for the rows alone,
        // which is more than the room of 548, so they are scaled to about 0.8 or less.
        var height = (shown * MenuButton.Height) + ((shown - 1) * Space.Tight);
        entries.Scale = new Vector2(MathF.Min(1, EntriesRoom / height));
    }
}
