/*
 * Drives AssetServerConnector's picture download and cache against a web server on the loopback
 * address. The constructor points DeveloperServers.Current at that server, and Answer picks each
 * reply from a word inside the requested path, so the ids a test imports decide what comes back. A
 * test imports records, starts a download with a callback, then steps the game until the callback
 * has run, because replies are only taken in while the run steps. The cache is judged through the
 * connector and by looking at the run's own user folder.
 */
using SkiaSharp;

namespace BlueLedger.Tests.Game.Platform;

[Collection(LoopbackCollection.Name)]
public sealed class PictureDownloadTests : IDisposable
{
    /// <summary>
    /// The &amp; and # would cut a query string short if sent raw, so the comparison with the
    /// decoded "pass" value also proves the escaping.
    /// </summary>
    private const string Password = "s3cret&#";

    private readonly ScratchRun run = new();
    private readonly LoopbackServer server = new(Answer);

    public PictureDownloadTests() => DeveloperServers.Current = new()
    {
        AssetServer = server.Url,
        AssetServerPassword = Password,
    };

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    [Fact]
    public void MissingPicturesAreFetchedIntoTheCacheAndNothingElseIs()
    {
        // Each id stands for one outcome: a usable picture, one too small, a 404, a body that is
        // no picture, an id that climbs out of the folder, and COP0001, for which no request is
        // expected.
        EmployeeDatabase.Instance.Import("""
            [ { "id": "NEW0001" }, { "id": "TINY&0002" }, { "id": "GONE0003" }, { "id": "BROKEN0004" },
              { "id": "../../../Escaped" }, { "id": "COP0001" } ]
            """);
        var done = 0;

        AssetServerConnector.DownloadNewAssets(() => done++);
        LoopbackServer.StepUntil(() => run.Step(), () => done > 0);
        // Thirty more steps after the first callback give a second one the time to show up in the
        // count.
        run.Step(30);

        Assert.Equal(1, done);
        var asked = server.Requests.Select(request => request.Query).ToList();
        // Requests may arrive in any order, hence the sort. The climbing id and COP0001 are
        // missing from the list, so neither may be asked for.
        Assert.Equal(
            ["Portraits/BROKEN0004.png", "Portraits/GONE0003.png", "Portraits/NEW0001.png", "Portraits/TINY&0002.png"],
            asked.Select(query => query["path"]).Where(path => path.StartsWith("Portraits/", StringComparison.Ordinal)).Order());
        Assert.All(asked, query => Assert.Equal(Password, query["pass"]));
        Assert.All(server.Requests, request => Assert.Equal("/assetserver/assets.php", request.Path));

        Assert.True(AssetServerConnector.HasInCache("Portraits/NEW0001"));
        Assert.False(AssetServerConnector.HasInCache("Portraits/TINY&0002"));
        Assert.False(AssetServerConnector.HasInCache("Portraits/GONE0003"));
        // The search takes in subfolders, so a file left behind for a refused reply would fail the
        // comparison.
        var written = Directory.GetFiles(run.PathOf("user"), "*", SearchOption.AllDirectories);
        Assert.Equal([Path.Combine(run.PathOf("user"), "ResourcesCache", "Portraits", "NEW0001.png")], written);
        // 32 by 24 is the size Answer serves for NEW, which shows that the portrait is the fetched
        // one.
        Assert.Equal(new Vector2(32, 24), EmployeeDatabase.GetEmployeePortrait("NEW0001")!.Size);
        Assert.Null(AssetServerConnector.LoadAudioClip("Portraits/NEW0001"));
    }

    [Fact]
    public void ASilentServerIsWaitedForTenSecondsAndAnUncheckedOneNotAtAll()
    {
        EmployeeDatabase.Instance.Import("""[ { "id": "SILENT0001" }, { "id": "NEW0002" } ]""");
        var done = false;

        AssetServerConnector.DownloadNewAssets(() => done = true);
        LoopbackServer.StepUntil(() => run.Step(), () => server.Requests.Count >= 2);
        // At sixty steps to the second, 590 steps are about 9.8 seconds, just inside the ten that
        // a silent server is allowed.
        run.Step(590);
        Assert.False(done);
        LoopbackServer.StepUntil(() => run.Step(), () => done);
        Assert.True(AssetServerConnector.HasInCache("Portraits/NEW0002"));

        var count = server.Requests.Count;
        // The address is now plain http to another host, the kind that IsTrusted must refuse, so
        // two steps are enough for the callback.
        DeveloperServers.Current.AssetServer = server.Url.Replace("127.0.0.1", "example.com", StringComparison.Ordinal);
        EmployeeDatabase.Instance.Import("""[ { "id": "NEW0003" } ]""");
        done = false;
        AssetServerConnector.DownloadNewAssets(() => done = true);
        run.Step(2);
        Assert.True(done);
        Assert.Equal(count, server.Requests.Count);
    }

    [Fact]
    public void TheCacheIsFoundAgainByTheNextRunAndCanBeCleared()
    {
        // Files are put in the cache folder by hand, as an earlier run would have left them; names
        // carry no extension until the path is built.
        foreach (var picture in (string[])["Investigations/INV9/Frame01", "Locations/LOCATION9999DAY", "Locations/LOCATION9999NIGHT"])
        {
            var file = Path.Combine(run.PathOf("user"), "ResourcesCache", picture + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, Png(20, 20));
        }

        Assert.True(AssetServerConnector.HasInCache("Investigations/INV9/Frame01"));
        Assert.NotNull(MyResourceManager.LoadSprite("Investigations/INV9/Frame01"));

        // The tables' own loaders find a fetched picture, as the windows that show it ask them.
        Assert.NotNull(InvestigationDatabase.GetInvestigationFrame("INV9", 1));
        Assert.NotNull(LocationDatabase.GetLocationDayImage("LOCATION9999"));
        Assert.NotNull(LocationDatabase.GetLocationNightImage("LOCATION9999"));
        AssetServerConnector.ClearCache();
        Assert.False(AssetServerConnector.HasInCache("Investigations/INV9/Frame01"));
        Assert.False(Directory.Exists(Path.GetDirectoryName(AssetServerConnector.CacheFolder)));
        // Clearing again when the folder is already gone must not throw.
        AssetServerConnector.ClearCache();
    }

    [Fact]
    public void AnInvestigationAsksForItsFramesByNumber()
    {
        InvestigationDatabase.Instance.Import("""[ { "id": "INVNEW", "num_pieces": 12 } ]""");
        EmployeeDatabase.Instance.Import("""[ { "id": "COP0001" } ]""");
        var done = false;

        AssetServerConnector.DownloadNewAssets(() => done = true);
        LoopbackServer.StepUntil(() => run.Step(), () => done);

        var paths = server.Requests.Select(request => request.Query["path"]).Where(path => path.Contains("INVNEW"));
        // Twelve pieces give Frame01 to Frame12, plus Begin, End and Main: fifteen paths. The
        // two-digit numbers keep Frame09 ahead of Frame10 in the sort.
        Assert.Equal(
            ["Begin", "End", .. Enumerable.Range(1, 12).Select(frame => $"Frame{frame:00}"), "Main"],
            paths.Select(path => path["Investigations/INVNEW/".Length..^".png".Length]).Order());
    }

    /// <summary>
    /// Https passes for a remote host, while http passes only for the loopback names. A private
    /// network address, ftp even to loopback, an empty string and a relative path are refused.
    /// </summary>
    [Theory]
    [InlineData("https://sheets.example.com/x", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("http://localhost/", true)]
    [InlineData("http://[::1]:80/", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("http://10.0.0.1/", false)]
    [InlineData("ftp://127.0.0.1/", false)]
    [InlineData("", false)]
    [InlineData("assetserver/assets.php", false)]
    public void OnlyAnHttpsAddressOrThisMachineIsTrusted(string url, bool trusted)
    {
        Assert.Equal(trusted, WebRequest.IsTrusted(url));
        if (!trusted)
        {
            // A refused request is already finished, with its error set, when Get returns; no step
            // is needed.
            using var request = WebRequest.Get(url);
            Assert.Equal((true, WebRequest.UncheckedAddress), (request.IsDone, request.Error));
        }
    }

    /// <summary>
    /// The first match wins, so INVNEW gets the NEW picture. Null leaves the request unanswered,
    /// and a query without a path falls through to the 404.
    /// </summary>
    private static LoopbackServer.Reply? Answer(LoopbackServer.Request request) =>
        request.Query.GetValueOrDefault("path") switch
        {
            { } path when path.Contains("NEW") => new(200, Png(32, 24)),
            { } path when path.Contains("TINY") => new(200, Png(16, 8)),
            { } path when path.Contains("BROKEN") => LoopbackServer.Reply.Text("<html>no</html>"),
            { } path when path.Contains("SILENT") => null,
            _ => LoopbackServer.Reply.Text("No such picture", 404),
        };

    /// <summary>
    /// Sizes matter to the callers: 32 by 24 and 20 by 20 are accepted as pictures, 16 by 8 is not.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.SteelBlue);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
