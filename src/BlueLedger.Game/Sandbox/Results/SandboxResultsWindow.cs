using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Sandbox.Results;

/// <summary>What the finished run came to, in sixteen figures. Its button leaves for the main menu.</summary>
public sealed class SandboxResultsWindow : BaseWindow
{
    private const float FiguresWidth = 600;

    /// <summary>The folder with the figures alone, where the platform keeps no rankings: they and its margins.</summary>
    private const float FiguresOnlyWidth = FiguresWidth + 88;

    private readonly Dictionary<string, Label> labels = [];
    private Node folder = null!;
    private bool ending;

    public override bool StopsTime => false;

    protected override bool InitiallyClosed => false;

    private static GameState State => GameManager.State;

    private static (string Id, int Value)[] Figures =>
    [
        ("DaysPlayed", State.Day),
        ("MaximumSalary", State.Jack.MaxSalary),
        ("MoneyEarned", State.Jack.MoneyEarned),
        ("MoneySpent", State.Jack.MoneySpent),
        ("AssignmentsCompleted", State.CrimesSolved),
        ("AssignmentsFailed", State.CrimesFailed),
        ("MafiaAssignmentsCompleted", State.Mafia.AssignmentsCompleted),
        ("InvestigationsCompleted", State.Investigations.NumCasesSolved),
        ("InvestigationsFailed", State.Investigations.Investigations.Count - State.Investigations.NumCasesSolved),
        ("MaxNumEmployees", State.Employees.MaxNumEmployees),
        ("OfficersDied", State.Employees.OfficersDied),
        ("DetectivesDied", State.Employees.DetectivesDied),
        ("CiviliansDied", State.CiviliansDied),
        ("OfficersFired", State.Employees.OfficersFired),
        ("DetectivesFired", State.Employees.DetectivesFired),
        ("IllegalActivities", State.LabourUnion.NumIllegalActivities),
    ];

    /// <summary>The figure shown under one of the sixteen names.</summary>
    public string this[string id] => labels[id].Text;

    public void EndTheGame()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        GameManager.EndSandboxGame();
        GameLevelManager.LoadLevel("MainMenu");
        Close();
    }

    /// <summary>Beside the figures; hidden where the platform keeps no rankings.</summary>
    public SandboxRankingsWindow Rankings { get; } = Make(new SandboxRankingsWindow());

    protected override Node Build() =>
        folder = Folder(
                Heading("SandboxResultsTab"),
                Row(
                    Column(
                        Letterhead(Title("SandboxResultsTitle")),
                        Column(Figures.Select(figure => Entry(
                            "SandboxResults" + figure.Id,
                            labels[figure.Id] = Typed().InSize(24).Wide(130).RightAligned()))).Spaced(0))
                    .Spaced(Space.Tight).Wide(FiguresWidth),
                    Rankings.Growing())
                .Spaced(Space.Page).Aligned(Alignment.Start),
                Buttons(Spacer(), Primary("SandboxResultsButton", EndTheGame).PressedBy(InputActions.Submit)))
            .Wide(1800);

    protected override void OnStart()
    {
        base.OnStart();

        // Without rankings beside them, the figures would sit in one corner of an empty folder.
        if (!LeaderboardsManager.IsSupported)
        {
            folder.Width = FiguresOnlyWidth;
        }

        foreach (var (id, value) in Figures)
        {
            labels[id].Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
