/*
 * Drives changes of scene from the desk on day 7 and checks where they lead, what they save and
 * what the player is asked when storage fails. The requests go to GameLevelManager, GameSettings
 * or GameOverWindow, and the game is then stepped until the awaited scene or window appears.
 * Failures are made by deleting the data folder or locking a file in it.
 */
namespace BlueLedger.Tests.Game.Core;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk(day: 7);

    public SceneFlowTests()
    {
        // A scene that isn't registered is reported as a problem and leads to the main menu, so
        // the targets of these tests are registered here, as empty nodes.
        foreach (var scene in (string[])["MainMenu", "DayStart", "WildCorruptionist", "DrDorran", "SandboxResults"])
        {
            Stage.Register(scene, () => new Node());
        }
    }

    private static string DataFolder => Runtime.Current.Options.DataFolder;

    public void Dispose()
    {
        // Some tests delete the folder. It is put back before the game is disposed of; where it
        // still exists the call does nothing.
        Directory.CreateDirectory(DataFolder);
        game.Dispose();
    }

    [Theory]
    [InlineData(29, "DayStart")]
    [InlineData(30, "WildCorruptionist")]
    [InlineData(34, "DayStart")]
    [InlineData(103, "DrDorran")]
    [InlineData(104, "DayStart")]
    public void TheNewestSavedDayGoesOnInItsScene(int day, string scene)
    {
        GameManager.GameSave!.AddFinishedDay(new GameState { Day = day });

        // Zero asks for the newest saved day. Its number picks the scene, with 30 and 103 having
        // their own, and the state keeps that number instead of moving to the next day.
        GameLevelManager.LoadDay(0);

        game.AwaitScene(scene);
        Assert.Equal(day, GameManager.State.Day);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBlackBetweenScenesSaysTheNextIsLoading(bool checkpoint, bool saysLoading)
    {
        GameLevelManager.LoadLevel("DayStart", checkpoint);

        // The scene's name changes while the screen is still black, so the text can be checked
        // here, before AwaitScene waits for the change to end.
        game.RunUntil(() => Stage.SceneName == "DayStart");
        Assert.Equal(saysLoading, game.Sees("Loading"));
        game.AwaitScene("DayStart");
        Assert.False(game.Sees("Loading"));
    }

    [Fact]
    public void AChangeOfSceneHappensOnceWhateverInterruptsIt()
    {
        var steps = 0;
        GameLevelManager.LoadLevel("DayStart", checkpoint: true, () => steps++);
        game.Step(3);
        // Comes while the first change is under way and is dropped along with its action: the game
        // lands in DayStart and only one step is counted.
        GameLevelManager.LoadLevel("MainMenu", checkpoint: true, () => steps++);
        GameSettings.Current.Save();

        game.AwaitScene("DayStart");
        // Reading the save back shows that the checkpoint did reach the disk in spite of the
        // interruptions.
        GameManager.TryLoadingProgress();
        Assert.Equal((1, 7), (steps, GameManager.GameSave!.LastDay!.Day));
    }

    [Fact]
    public void AnUnknownSceneLeadsToTheMainMenu()
    {
        // Lets the test go on when a problem is logged, so that the problem can be checked
        // instead.
        game.FailsOnProblems = false;
        GameLevelManager.LoadLevel("Atlantis");

        game.AwaitScene("MainMenu");
        Assert.Contains("Atlantis", Assert.Single(game.Problems));
    }

    [Theory]
    [InlineData("Retry", true)]
    [InlineData("ContinueWithoutSave", false)]
    public void AFailedCheckpointOffersToRetryOrGoOn(string choice, bool saved)
    {
        game.FailsOnProblems = false;
        Directory.Delete(DataFolder, recursive: true);
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);

        // The folder is still missing, so this first retry must fail and open a second window.
        // Waiting for that window before restoring the folder keeps the retry from succeeding
        // early.
        Answer("SaveErrorMessage", "Retry");
        game.Await<FullScreenMessageWindow>();
        Directory.CreateDirectory(DataFolder);
        Answer("SaveErrorMessage", choice);

        game.AwaitScene("DayStart");
        // The day stays in memory once whichever way the player chooses; only the file depends on
        // the choice.
        Assert.Single(GameManager.GameSave!.FinishedDays);
        Assert.Equal(saved, File.Exists(Path.Combine(DataFolder, "Save.xml")));
    }

    [Fact]
    public void SettingsSavedWhileTheirFailureIsShownWaitTheirTurn()
    {
        game.FailsOnProblems = false;
        Directory.Delete(DataFolder, recursive: true);
        var answers = new List<string>();
        foreach (var name in (string[])["first", "second", "third"])
        {
            GameSettings.Current.Save(result => answers.Add($"{name} {result}"));
        }

        // The folder is still missing, so the second and third saves would fail if they didn't
        // wait for the window of the first.
        game.Run(5);
        Directory.CreateDirectory(DataFolder);
        Answer("SaveErrorMessage", "ContinueWithoutSave");
        game.RunUntil(() => answers.Count == 3 && !ScreenFade.IsFading);

        // The first keeps its failure, since continuing without a save does not write again, while
        // the waiting two succeed. The order of the answers is fixed too: the third comes before
        // the others.
        Assert.Equal(["third Success", "first FileNotFound", "second Success"], answers);
    }

    [Fact]
    public void SettingsThatCannotBeReadMayBeTriedAgainOrLeftAtTheirDefaults()
    {
        game.FailsOnProblems = false;
        var loaded = false;
        // File.Create lets no other handle share the file, so each read fails until this one is
        // disposed of at the end of the test.
        using var locked = File.Create(Path.Combine(DataFolder, "Settings.xml"));
        GameSettings.Load(() => loaded = true);

        Answer("LoadErrorMessage", "Retry");
        Assert.False(loaded);
        Answer("LoadErrorMessage", "Continue");

        game.RunUntil(() => loaded);
    }

    [Theory]
    [InlineData(false, "MainMenu")]
    [InlineData(true, "SandboxResults")]
    public void AGameOverKeepsTheCampaignsDaysButNoSandboxRun(bool sandbox, string scene)
    {
        GameManager.SaveGame(isRetry: false, _ => { });
        if (sandbox)
        {
            GameManager.NewSandbox();
            GameManager.SaveGame(isRetry: false, _ => { });
        }

        GameOverWindow.Instance.Show("It is over");
        game.Click("GameOverLeave");
        // Asks to leave a second time after the click, which must not start another change of
        // scene.
        GameOverWindow.Instance.GoToMainMenu();

        game.AwaitScene(scene);
        GameManager.TryLoadingProgress();
        // After a sandbox run the state is still there in the results scene; after a campaign it
        // is gone.
        Assert.Equal(sandbox, GameManager.HasState);
        Assert.Equal((true, false), (GameManager.CanLoadCampaign, GameManager.CanLoadSandbox));
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("ShiftStart")]
    [InlineData("DayStart")]
    public void AGameOverLeftWhileItStillOpensLeavesNoGameBehind(string scene)
    {
        GameProgram.Initialize();
        GameSettings.Current.DonePerformaceTest = true;
        GameManager.InitializeNewDay();
        game.Enter(scene);

        // No step lies between showing the window and leaving it, so it is still opening when the
        // game is left.
        GameOverWindow.Instance.Show("It is over");
        GameOverWindow.Instance.GoToMainMenu();

        game.AwaitScene("MainMenu");
        Assert.False(GameManager.HasState);
    }

    private void Answer(string message, string option)
    {
        var window = game.Await<FullScreenMessageWindow>();
        Assert.True(game.Sees(message));
        game.Click(option);
        // Waits until this window is closing, so that the next answer can't go to the same one.
        game.RunUntil(() => !window.CompletelyOpen);
    }
}
