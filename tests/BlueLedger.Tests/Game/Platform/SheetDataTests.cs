/*
 * Pulls spreadsheet data through GoogleDataConnector from a loopback server and checks what
 * reaches the database tables. The server looks up its reply in the sheets dictionary by the
 * requested sheet name, so a test swaps an entry before calling GetAllData to make that sheet
 * fail. Pull then steps the game until the connector reports that it is done. Two loaders are set
 * up, one with a single sheet and one with two, to show how a failure in one place affects the
 * rest. Writing values back goes through the same server.
 */
namespace BlueLedger.Tests.Game.Platform;

[Collection(LoopbackCollection.Name)]
public sealed class SheetDataTests : IDisposable
{
    /// <summary>
    /// The space and the &amp; need escaping in a query, as does the # in the spreadsheet id below.
    /// </summary>
    private const string Password = "pa ss&word";

    private readonly ScratchRun run = new();
    /// <summary>
    /// Holds functions, called once per request. A sheet name without an entry throws in the
    /// server's handler, so a test must add any further sheet before it is asked for.
    /// </summary>
    private readonly Dictionary<string, Func<LoopbackServer.Reply?>> sheets = [];
    /// <summary>
    /// Set in the constructor because its handler reads the sheets field, which a field initializer
    /// cannot do.
    /// </summary>
    private readonly LoopbackServer server;
    // The run steps far faster than the wall's clock, so a prompt reply on a busy test run can come after ten of the
    // game's seconds: only the silent service is given the real limit.
    private readonly GoogleDataConnector connector = new()
    {
        maxWaitTime = 600,
        Loaders =
        [
            new() { SheetLoader = "DayOffReasonDatabase", SheetNames = ["Excuses"] },
            new() { SheetLoader = "WeatherDatabase", SheetNames = ["Weather", "More weather"] },
        ],
    };

    public SheetDataTests()
    {
        server = new(request => sheets[request.Query["sheet"]]());
        DeveloperServers.Current = new()
        {
            SheetService = server.Url + "exec",
            SpreadsheetId = "sheet#1",
            SheetServicePassword = Password,
        };
        sheets["Excuses"] = () => LoopbackServer.Reply.Text("""[ { "id": "DAYOFF9001", "severity": 3 } ]""");
        sheets["Weather"] = () => LoopbackServer.Reply.Text("""[ { "id": "WEATHER9001", "type": "Rain" } ]""");
        sheets["More weather"] = () => LoopbackServer.Reply.Text("""[ { "id": "WEATHER9002", "type": "None" } ]""");
    }

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    [Fact]
    public void APullOfSoundSheetsFillsEveryTableOnceAllAreIn()
    {
        // A count, not a flag, so that a callback made twice is noticed.
        var done = 0;
        connector.GetAllData(() => done++);
        Pull();

        Assert.Equal((1, "Data Retrieved!"), (done, connector.CurrentStatus));
        Assert.Equal(["DAYOFF9001"], DayOffReasonDatabase.Instance.Items.Select(item => item.Id));
        // Both weather sheets end up in one table, in the order of SheetNames.
        Assert.Equal(["WEATHER9001", "WEATHER9002"], WeatherDatabase.Instance.Items.Select(item => item.Id));

        var asked = server.Requests.Select(request => request.Query).ToList();
        Assert.Equal(["Excuses", "More weather", "Weather"], asked.Select(query => query["sheet"]).Order());
        Assert.All(asked, query => Assert.Equal(("sheet#1", Password, "GetData"), (query["ssid"], query["pass"], query["action"])));
        // "word" survives in the password whether it is written raw or escaped, so this catches
        // either form in the log.
        Assert.DoesNotContain(run.Entries, entry => entry.Message.Contains("word", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("broken", "Data error: could not parse retrieved data as json for sheet: Excuses")]
    [InlineData("object", "Data error: could not parse retrieved data as json for sheet: Excuses")]
    [InlineData("password", "Connection error: Incorrect Password.")]
    [InlineData("missing", "HTTP/1.1 404 Not Found: Excuses")]
    [InlineData("silent", "Max wait time reached, connection aborted for: Excuses")]
    public void AFailedSheetKeepsItsTableAndThePullSaysSo(string fault, string status)
    {
        var excuses = DayOffReasonDatabase.Instance.Items;
        sheets["Excuses"] = fault switch
        {
            "broken" => () => LoopbackServer.Reply.Text("[ { \"id\": "),
            "object" => () => LoopbackServer.Reply.Text("""{ "id": "DAYOFF9001" }"""),
            "password" => () => LoopbackServer.Reply.Text("\"Incorrect Password.\""),
            "missing" => () => LoopbackServer.Reply.Text("", 404),
            _ => () => null,
        };
        // Only this case must run into the limit; with 600 it would have to step through ten
        // minutes of game time.
        if (fault == "silent")
        {
            connector.maxWaitTime = 10;
        }

        var done = 0;
        connector.GetAllData(() => done++);
        Pull();

        Assert.Equal((1, status), (done, connector.CurrentStatus));
        // The failed sheet's table keeps its former rows, while the weather loader, whose own
        // sheets are sound, is still filled.
        Assert.Equal(excuses, DayOffReasonDatabase.Instance.Items);
        Assert.Equal(["WEATHER9001", "WEATHER9002"], WeatherDatabase.Instance.Items.Select(item => item.Id));
        Assert.Contains(status, run.Logged(LogLevel.Error));
    }

    [Fact]
    public void APullWhoseLastSheetFailsFlushesNothing()
    {
        // "More weather" is the last sheet in the loaders' list. Its failure holds back the sound
        // "Weather" rows and the excuses too, unlike a failure of the first sheet.
        sheets["More weather"] = () => LoopbackServer.Reply.Text("\"Incorrect Password.\"");
        var weather = WeatherDatabase.Instance.Items;
        var done = 0;
        connector.GetAllData(() => done++);
        Pull();

        Assert.Equal(1, done);
        Assert.Equal(weather, WeatherDatabase.Instance.Items);
        Assert.DoesNotContain(DayOffReasonDatabase.Instance.Items, item => item.Id == "DAYOFF9001");
    }

    [Fact]
    public void APullThatAsksForNothingEndsAtOnceAndAnUncheckedServiceGetsNoPassword()
    {
        var done = 0;
        // No table has this name, so nothing is requested and the callback has run before
        // GetAllData returns; no stepping is needed.
        new GoogleDataConnector { Loaders = [new() { SheetLoader = "NoSuchTable", SheetNames = ["X"] }] }
            .GetAllData(() => done++);
        Assert.Equal(1, done);
        Assert.Contains("Select the target sheet loader object for: X", run.Logged(LogLevel.Error));

        DeveloperServers.Current.SheetService = "http://example.com/exec";
        connector.GetAllData(() => done++);
        Pull();
        Assert.Equal(2, done);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void AValueIsWrittenBackEscaped()
    {
        // Without this entry the handler would throw on the "Tuning" sheet.
        sheets["Tuning"] = () => LoopbackServer.Reply.Text("\"OK\"");
        var tuning = new GameParametersDatabase { NumDays = 180 };
        // NoSuchField is skipped: exactly two requests are expected, this NumDays and the note
        // below.
        CustomObjectJsonLoader.SendParameters(tuning, ["NumDays", "NoSuchField"], "Tuning");
        connector.SaveDataOnTheCloud("Tuning", "Note & more", "a b&c=d");
        // SendParameters is not given the connector, so the test counts logged confirmations where
        // Pull would watch IsDone.
        LoopbackServer.StepUntil(() => run.Step(), () => run.Logged(LogLevel.Info).Count(line => line.StartsWith("SentData!", StringComparison.Ordinal)) == 2);

        var sent = server.Requests.Select(request => request.Query).ToList();
        Assert.Equal([("Note & more", "a b&c=d"), ("NumDays", "180")], sent.Select(query => (query["val1"], query["val2"])).Order());
        Assert.All(sent, query => Assert.Equal(("Tuning", "SetData", Password), (query["sheet"], query["action"], query["pass"])));
    }

    [Fact]
    public void TheShippedConnectorNamesATableOrTheTuningForEverySheet()
    {
        var loaders = GoogleDataConnector.Instance.Loaders;
        Assert.NotEmpty(loaders);
        // A loader whose name resolves to nothing has a null Target and fails here too.
        Assert.All(loaders, loader => Assert.IsAssignableFrom<ISheetDataLoader>(loader.Target));
        Assert.Contains(loaders, loader => loader.Target is GameParametersDatabase);
    }

    private void Pull() => LoopbackServer.StepUntil(() => run.Step(), () => connector.IsDone);
}
