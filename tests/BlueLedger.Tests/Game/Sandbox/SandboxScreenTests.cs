/*
 * Walks the sandbox mode's entrances from the main menu: unlocking it, renaming staff, starting,
 * continuing, and starting anew over a save that cannot be read. The games of a test share one
 * temporary folder, which is how a run saved by one game is found by the next. xUnit builds a new
 * instance of the class for each case, so a case starts with an empty folder and Dispose removes
 * it afterwards. The steps wait for a window, scene or text key before acting on it, so their
 * order matters.
 */
namespace BlueLedger.Tests.Game.Sandbox;

public sealed class SandboxScreenTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blue-ledger-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Keyboard)]
    public void AfterTheEndingARunStartsFromTheMenuWithItsStaffRenamed(DeviceKind device)
    {
        using var game = new TestGame(dataFolder: folder.FullName) { Device = device };
        var warnings = new List<string>();
        Log.Written += entry => warnings.Add(entry.Message);
        game.OpenMainMenu();
        game.RunUntil(() => game.Sees("MenuNewGame"));
        Assert.False(game.Sees("MenuSandbox"));

        // The ending is not played; its flag is set by hand. Entering the menu again is what
        // brings up the sandbox button and turns SandboxEnabled on.
        GameSettings.Current.CreditsEnabled = true;
        game.Enter("MainMenu");
        game.RunUntil(() => game.Sees("MenuSandbox"));
        Assert.True(GameSettings.Current.SandboxEnabled);
        Assert.False(game.Sees("MenuSandboxContinue") || game.Sees("MenuRankings"));
        game.Choose("MenuSandbox");
        game.AwaitScene("SandboxStart");
        game.Await<GenericTutorialWindow>();
        game.Click("Proceed");
        var start = game.Await<SandboxStartWindow>();
        Assert.True(GameSettings.Current.Tutorial.SandboxShown);
        Assert.Equal(GameManager.State.Employees.Count, start.Cards.Count);

        var card = start.Cards[0];
        game.Click(card);
        var rename = game.Await<RenameEmployeeWindow>();
        Assert.Equal(card.Employee.Name, rename.Name.Text);
        // Submit on a gamepad and a tap on the name field both ask for an on-screen keyboard. No
        // IME service is registered here, so the logged warning is the trace of that request, and
        // the other two devices must not leave it.
        if (device == DeviceKind.Gamepad)
        {
            game.Press(InputActions.Submit);
        }
        else if (device == DeviceKind.TouchScreen)
        {
            game.Click(rename.Name);
        }

        Assert.Equal(device is DeviceKind.Gamepad or DeviceKind.TouchScreen, warnings.Contains("No IME service registered"));

        // The spaces around both names are there to be trimmed: the employee must end up as "Ann"
        // and "Lee". Tab moves on to the surname, where an empty field blocks the accept button.
        Retype(game, "  Ann ");
        game.Press(Key.Tab);
        Retype(game, "");
        Assert.False(rename.AcceptButton.Interactable);
        Retype(game, " Lee");
        Assert.True(rename.Card.Node.FindAllBelow<Label>().Exists(label => label.Text == "Lee"));
        if (device == DeviceKind.Gamepad)
        {
            game.Press(InputActions.Action2);
        }
        else
        {
            // Back on the first name, where the keys' left and right move the caret rather than the selection.
            if (device == DeviceKind.Keyboard)
            {
                game.Press(Direction.Up);
                Assert.True(rename.Name.IsSelected);
            }

            game.Click(rename.AcceptButton);
        }

        game.RunUntil(() => !rename.IsOpen);
        Assert.Equal(("Ann", "Lee"), (card.Employee.Name, card.Employee.Surname));

        // The first No keeps the start screen open, so its button can be pressed again. After Yes
        // a second question follows, and its answer picks the scene: Yes leads to Poker, No to
        // Map. Both ways end on day 1 with a sandbox run that can be loaded.
        game.Click("SandboxStartButton");
        game.Click("No");
        game.Settle();
        game.Click("SandboxStartButton");
        game.Click("Yes");
        game.Settle();
        game.Click(device == DeviceKind.TouchScreen ? "Yes" : "No");
        game.AwaitScene(device == DeviceKind.TouchScreen ? "Poker" : "Map");
        Assert.Equal((1, true), (GameManager.State.Day, GameManager.CanLoadSandbox));
    }

    [Fact]
    public void ASavedRunContinuesAndANewOneAsksFirst()
    {
        // This game is disposed before the next one opens the folder, so only what was written to
        // disk can carry over.
        using (var first = new TestGame(dataFolder: folder.FullName))
        {
            GameSettings.Initialize();
            GameManager.NewSandbox();
            GameManager.InitializeNewDay();
            GameManager.SaveGame(isRetry: false, _ => { });
        }

        using var game = new TestGame(dataFolder: folder.FullName);
        game.OpenMainMenu();
        game.RunUntil(() => game.Sees("MenuSandboxContinue"));
        Assert.True(GameSettings.Current.SandboxEnabled);
        game.Choose("MenuSandbox");
        game.Await<ConfirmationWindow>();
        Assert.True(game.Sees("NewSandboxConfirmation"));
        // Declining must leave the saved run alone, which the continue button then proves.
        game.Click("No");
        game.Choose("MenuSandboxContinue");
        game.AwaitScene("DayStart");
        Assert.Equal((true, 2), (GameManager.State.IsSandbox, GameManager.State.Day));
    }

    [Fact]
    public void AfterAFailedLoadANewRunAsksBeforeItWritesOverTheFile()
    {
        // The word is not XML, so loading the save must fail. That failure belongs to the case,
        // hence FailsOnProblems is off.
        File.WriteAllText(Path.Combine(folder.FullName, "Save.xml"), "torn");
        using var game = new TestGame(dataFolder: folder.FullName) { FailsOnProblems = false };
        GameSettings.Initialize();
        GameSettings.Current.SandboxEnabled = true;
        Stage.Load("MainMenu");
        game.Await<FullScreenMessageWindow>();
        game.Click("Continue");
        game.RunUntil(() => game.Sees("MenuSandbox"));
        game.Choose("MenuSandbox");
        game.Await<ConfirmationWindow>();
        // The question names the corrupt file, unlike the one asked over a readable run.
        Assert.True(game.Sees("NewGameOverCorruptSaveFile"));
    }

    /// <summary>
    /// Replaces the text of whichever field has the focus. The 24 backspaces clear up to 24
    /// characters before the caret, and go on harmlessly once the field is empty.
    /// </summary>
    private static void Retype(TestGame game, string text)
    {
        for (var i = 0; i < 24; i++)
        {
            game.Press(Key.Backspace);
        }

        game.Type(text);
        game.Step();
    }
}
