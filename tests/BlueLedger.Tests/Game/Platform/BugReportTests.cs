/*
 * Tests the bug report window from the F12 key to the request that reaches a server. Beta starts a
 * game with the beta overlay on and the report address set to the test's own loopback server, and
 * Report opens the window and checks its picture. A test sets the answer field to choose how the
 * server replies, then sends and steps the game. Where a real reply is awaited, StepUntil gives
 * the network wall-clock time between steps. The last two tests call the log and the report save
 * directly, without a window.
 */
namespace BlueLedger.Tests.Game.Platform;

[Collection(LoopbackCollection.Name)]
public sealed class BugReportTests : IDisposable
{
    private readonly LoopbackServer server;
    private Func<LoopbackServer.Request, LoopbackServer.Reply?> answer = _ => LoopbackServer.Reply.Text("OK");

    /// <summary>
    /// The lambda reads the field anew for each request, so a test can change the answer after the
    /// server has started. Passing the field itself would fix the first handler for good.
    /// </summary>
    public BugReportTests() => server = new(request => answer(request));

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    public void F12SendsAPictureTheLastFiveDaysAndTheTextsToTheReportServer(DeviceKind device)
    {
        using var game = Beta();
        game.Device = device;
        GameManager.GameSave = new GameSave
        {
            FinishedDays = [.. Enumerable.Range(1, 12).Select(day => new GameState { Day = day })],
        };
        // Starts the log, without which the report has no log.txt, as the failure test below
        // shows.
        MyLogHandler.Initialze();

        var window = Report(game);
        game.Type("chief@calloway.gov");
        window.Description.Text = "The mayor & I";
        game.Click("Send");
        Assert.Equal("Uploading report...", window.Status.Text);
        LoopbackServer.StepUntil(() => game.Step(), () => !window.IsOpen);

        Assert.Equal("Success!", window.Status.Text);
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/assetserver/bugreport.php"), (request.Method, request.Path));
        var body = request.BodyText;
        Assert.Contains("filename=screenshot.jpg", body, StringComparison.Ordinal);
        Assert.Contains("filename=log.txt", body, StringComparison.Ordinal);
        Assert.Contains("gameVersion: ", body, StringComparison.Ordinal);
        Assert.Contains("chief@calloway.gov", body, StringComparison.Ordinal);
        Assert.Contains("The mayor & I", body, StringComparison.Ordinal);
        var save = XmlFormat.Read<GameSave>(BugReportUploader.Instance!.SaveFileData!);
        // Of the twelve finished days only the last five go out, in their old order.
        Assert.Equal([8, 9, 10, 11, 12], save.FinishedDays.Select(day => day.Day));
    }

    [Fact]
    public void AFailureStaysOnTheWindowWhichCanThenBeClosed()
    {
        using var game = Beta();
        answer = _ => LoopbackServer.Reply.Text("No", 404);
        var window = Report(game);
        game.Click("Send");
        LoopbackServer.StepUntil(() => game.Step(), () => !window.IsSending);

        // The window shows the reply's status line, not its body "No".
        Assert.Equal("Error: HTTP/1.1 404 Not Found", window.Status.Text);
        Assert.True(window.IsOpen);
        // This test sets up neither finished days nor the log, so the report leaves both
        // attachments out instead of sending them empty.
        Assert.DoesNotContain("filename=save.xml", Assert.Single(server.Requests).BodyText, StringComparison.Ordinal);
        Assert.DoesNotContain("filename=log.txt", server.Requests.Single().BodyText, StringComparison.Ordinal);
        game.Click("Close");
        game.RunUntil(() => !window.IsOpen);
    }

    [Fact]
    public void ASilentServerHoldsTheWindowForAMinuteAndNoMore()
    {
        using var game = Beta();
        // A null reply makes the server keep the connection open without a word, so only the
        // game's own time-out can end the sending.
        answer = _ => null;
        var window = Report(game);
        window.Send();
        // A second call while the first is under way must not start another request. The single
        // request counted below proves it.
        window.Send();
        // The request has to arrive in real time before the game's clock is run ahead, or the
        // time-out could pass before the server has recorded anything.
        LoopbackServer.StepUntil(() => game.Step(), () => server.Requests.Count > 0);
        // Closing has no effect while a report is being sent, so the window is still open 30
        // seconds later. Another 31 seconds take it past the minute.
        window.Close();
        game.Run(30);
        Assert.True(window.IsOpen);

        game.RunUntil(() => !window.IsSending, withinSeconds: 31);
        Assert.Equal("Error: Request timeout", window.Status.Text);
        Assert.Single(server.Requests);
        window.Close();
        game.RunUntil(() => !window.IsOpen);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void AWideScreensPictureLeavesTheFormOnTheSheet(int width, int height)
    {
        using var game = Beta(_ => Screen.Resize(width, height));
        var window = Report(game);
        // At the width of 480 checked in Report, a 1920 by 1080 picture is 270 high and a 2560 by
        // 1080 one 202.5. The extra half allows for rounding.
        Assert.True(window.Screenshot.Node.Size.Y <= 270.5f);
        Assert.True(window.Email.Node.ScreenRect.Right <= game.Control("Send").Node.ScreenRect.Right + 0.5f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://example.com/")]
    public void NothingGoesToAnUncheckedServer(string address)
    {
        using var game = Beta();
        // Replaces the address that Beta set, so the empty request list also shows that the game
        // does not fall back on the earlier server.
        DeveloperServers.Current.ReportServer = address;
        var window = Report(game);
        window.Send();
        game.RunUntil(() => !window.IsSending);
        Assert.Equal("Error: " + WebRequest.UncheckedAddress, window.Status.Text);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheLogBeginsWithTheMachineAndKeepsEveryLine()
    {
        using var run = new ScratchRun();
        // There is no log data at all until the handler is initialized.
        Assert.Null(MyLogHandler.GetLogData());
        Display.Device = new GraphicsDevice("Rasteriser 9", "Some Vendor", "OpenGLCore", "4.5 (Core Profile)", 45, 75);
        MyLogHandler.Initialze();
        var header = System.Text.Encoding.UTF8.GetString(MyLogHandler.GetLogData()!).Split(Environment.NewLine);
        // Sixteen lines of machine data and a blank line, each ended by a line break, split into
        // 18 pieces, the last being the empty text after the final break.
        Assert.Equal(18, header.Length);
        Assert.StartsWith("gameVersion: ", header[0], StringComparison.Ordinal);
        Assert.EndsWith(" @ 75Hz", header[8], StringComparison.Ordinal);
        Assert.Equal(
            ["graphicsDeviceName: Rasteriser 9", "graphicsDeviceType: OpenGLCore", "graphicsDeviceVendor: Some Vendor",
                "graphicsDeviceVersion: 4.5 (Core Profile)"],
            header[9..13]);
        Assert.Equal("graphicsShaderLevel: 45", header[15]);
        Assert.Equal(["", ""], header[16..]);

        Log.Info("Roll call");
        var lines = System.Text.Encoding.UTF8.GetString(MyLogHandler.GetLogData()!).Split(Environment.NewLine);
        // The first entry starts where that last empty piece was, at index 17, and is itself
        // followed by a blank line.
        Assert.Equal(["Roll call", "", ""], lines[17..]);
        // The logger's own frame is cut from the top of a trace and the rest trimmed. A trace
        // without such a frame comes back untouched, spaces included.
        Assert.Equal("tail", MyLogHandler.CleanupStackTrace("   at BlueLedger.Engine.Log.Write(LogEntry entry)\n  tail "));
        Assert.Equal(" other ", MyLogHandler.CleanupStackTrace(" other "));
    }

    [Fact]
    public void TheReportSaveHoldsAtMostTheLastFiveDaysAndNoneWithoutACampaign()
    {
        using var run = new ScratchRun();
        // With no campaign save there is nothing to report, and the result is null rather than an
        // empty save.
        Assert.Null(BugReportUploader.ReportSave());
        GameManager.GameSave = new GameSave { FinishedDays = [.. Enumerable.Range(1, 3).Select(day => new GameState { Day = day })] };
        var save = XmlFormat.Read<GameSave>(BugReportUploader.ReportSave()!);
        Assert.Equal([1, 2, 3], save.FinishedDays.Select(day => day.Day));
    }

    private TestGame Beta(Action<GameState>? prepare = null)
    {
        var game = TestGame.OnTheMap(day: 3, prepare: prepare);
        BuildInfo.Instance.ShowBetaOverlay = true;
        DeveloperServers.Current = new() { ReportServer = server.Url };
        // Both the beta flag and the server address are in place before the tools start. The flag
        // is read at this call, so setting it later would not bring them up.
        DeveloperTools.Initialize();
        game.Run(1);
        return game;
    }

    private static BugReportWindow Report(TestGame game)
    {
        game.Press(Key.F12);
        var window = game.Await<BugReportWindow>();
        Assert.NotNull(window.Screenshot.Picture);
        Assert.Equal(480, window.Screenshot.Node.Size.X, 1);
        return window;
    }
}
