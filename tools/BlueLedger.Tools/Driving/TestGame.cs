using System.Runtime.CompilerServices;

namespace BlueLedger.Tools.Driving;

/// <summary>
/// The real game without a window, stepped as fast as the processor goes and played through input events. An error in
/// the log, or a text, picture or sound that is missing, fails whatever step it happens in.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>A scene with window layers and nothing else.</summary>
    public const string Desk = "Desk";

    private readonly TemporaryFolder? ownFolder;

    /// <summary>
    /// A freshly started program with no scene. Unless it is given a data folder, it has a temporary one.
    /// </summary>
    public TestGame(int seed = 1, string? dataFolder = null, RuntimePlatform platform = RuntimePlatform.Linux)
    {
        ownFolder = dataFolder is null ? new TemporaryFolder() : null;
        dataFolder ??= ownFolder!.Path;
        Runtime = new Runtime(new RuntimeOptions { Seed = seed, DataFolder = dataFolder, Platform = platform });
        Stepper = Runtime.Step;
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Missing)
            {
                Problems.Add(entry.Message);
            }
        };
        GameProgram.Initialize();
        AchievementsManager.RegisterService(Achievements);
        Stage.Register(Desk, View.Make<DeskScene>);
    }

    public Runtime Runtime { get; }

    public TestAchievements Achievements { get; } = new();

    /// <summary>Takes one step. The benchmark puts a whole frame of a real window here.</summary>
    public Action Stepper { get; set; }

    /// <summary>What has gone wrong and has not yet failed a step.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>
    /// When false, problems are only collected: for a test that expects one, and for the tools' reports.
    /// </summary>
    public bool FailsOnProblems { get; set; } = true;

    /// <summary>
    /// A campaign on a given day, in a scene that has faded in. <paramref name="prepare"/> runs before the scene does.
    /// </summary>
    public static TestGame InScene(string scene, int day = 2, int seed = 1, Action<GameState>? prepare = null)
    {
        var game = new TestGame(seed);
        game.BeginCampaign(day);
        prepare?.Invoke(GameManager.State);
        game.Enter(scene);
        return game;
    }

    /// <summary>For trying a window by itself.</summary>
    public static TestGame AtTheDesk(int day = 2, int seed = 1) => InScene(Desk, day, seed);

    public static TestGame OnTheMap(int day, int seed = 1, Action<GameState>? prepare = null) =>
        InScene("Map", day, seed, prepare);

    /// <summary>Starts a campaign and lets its mornings pass up to a day, with the tutorials off.</summary>
    public void BeginCampaign(int day)
    {
        GameSettings.Initialize();
        GameSettings.Current.Tutorial.IsEnabled = false;
        GameManager.NewGame();
        while (GameManager.State.Day < day)
        {
            GameManager.InitializeNewDay();
        }
    }

    /// <summary>Loads a scene at once and waits for the picture.</summary>
    public void Enter(string scene)
    {
        Stage.Load(scene);
        Step();
        RunUntil(() => !ScreenFade.IsFading);
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Stepper();
            if (FailsOnProblems && Problems.Count > 0)
            {
                throw new PlayException(string.Join("\n", Problems));
            }
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > withinSeconds * Time.StepsPerSecond)
            {
                throw new PlayException($"Waited {withinSeconds} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Runs until no window is opening or closing.</summary>
    public void Settle()
    {
        RunUntil(() => WindowManager.LastTopMost is null
            && WindowManager.OpenWindows.All(window => window.CompletelyOpen));
        Step();
    }

    /// <summary>Waits for a window to be completely open and in front.</summary>
    public T Await<T>(float withinSeconds = 60)
        where T : BaseWindow
    {
        RunUntil(() => WindowManager.TopMostWindow is T { CompletelyOpen: true }, withinSeconds, typeof(T).Name);
        var window = (T)WindowManager.TopMostWindow!;
        Step();
        return window;
    }

    /// <summary>Waits for a scene to arrive and fade in.</summary>
    public void AwaitScene(string scene, float withinSeconds = 60) =>
        RunUntil(() => Stage.SceneName == scene && !ScreenFade.IsFading, withinSeconds, scene);

    public void Dispose()
    {
        Runtime.Dispose();
        ownFolder?.Dispose();
    }

    /// <summary>A bare desk, for a window to be tried on.</summary>
    private sealed class DeskScene : GameScene
    {
        protected override Node Build() => Stack(Fill(Color.Hex(0x3A2C27)));
    }
}
