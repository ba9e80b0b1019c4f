/*
 * Tests four separate platform pieces: the Mac build step for a plugin, objects limited to a
 * platform, the beta version label and the launch event of a Mac store build. The build step works
 * on folders in a scratch run, while the others run in a test game, where platform and build flags
 * are set before the code that reads them.
 */
namespace BlueLedger.Tests.Game.Platform;

public sealed class ConnectorTests
{
    [Fact]
    public void TheMacBuildStepCopiesThePluginAndMapsItOnce()
    {
        using var run = new ScratchRun();
        var data = run.PathOf("Data");
        Directory.CreateDirectory(data + GoGMacFix.pluginFolder);
        File.WriteAllText(data + GoGMacFix.pluginFolder + "libGalaxy.dylib", "library");
        // Only the .dylib may be copied, so this file must be missing from the destination.
        File.WriteAllText(data + GoGMacFix.pluginFolder + "readme.txt", "not a library");
        var bundle = run.PathOf("Build/mac/Blue Ledger.app/");
        Directory.CreateDirectory(Path.GetDirectoryName(bundle + GoGMacFix.configFilePath)!);
        File.WriteAllText(bundle + GoGMacFix.configFilePath, "<configuration>\n</configuration>\n");

        GoGMacFix.FixBuild(data, run.PathOf("Build/mac"), "Blue Ledger");
        // The second run on the same bundle must change nothing more. A repeated mapping would
        // make the Assert.Single below fail.
        GoGMacFix.FixBuild(data, run.PathOf("Build/mac"), "Blue Ledger");

        Assert.Equal(["libGalaxy.dylib"], Directory.GetFiles(bundle + GoGMacFix.destinationFolder).Select(Path.GetFileName));
        var config = File.ReadAllText(bundle + GoGMacFix.configFilePath);
        var mapping = Assert.Single(config.Split('\n'), line => line.Contains("name=\"libGalaxy\"", StringComparison.Ordinal));

        // The program runs from the bundle's Contents/MacOS folder, and the mapping must lead from there to the copy.
        var path = mapping.Split("path=\"")[1].Split('"')[0].Replace("@executable_path", bundle + "Contents/MacOS", StringComparison.Ordinal);
        Assert.True(File.Exists(Path.GetFullPath(path)), path);
        Assert.EndsWith("</configuration>\n", config, StringComparison.Ordinal);

        // A config without a closing configuration tag offers no place for the mapping, and the
        // step throws instead of leaving the build unmapped.
        File.WriteAllText(bundle + GoGMacFix.configFilePath, "<nothing/>");
        Assert.Throws<FormatException>(() => GoGMacFix.FixBuild(data, run.PathOf("Build/mac"), "Blue Ledger"));
    }

    /// <summary>
    /// The object names only Windows, yet it stays active on the Windows Store platform as well. On
    /// Linux the component switches its node off.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Windows, true)]
    [InlineData(RuntimePlatform.WindowsStoreX64, true)]
    [InlineData(RuntimePlatform.Linux, false)]
    public void AnObjectForWindowsStaysOnTheStoreBuildsToo(RuntimePlatform platform, bool kept)
    {
        using var game = new TestGame(platform: platform);
        var node = Stage.Persistent.Add(new Node("Windows only"));
        node.Attach(new EnableForPlatform { Platforms = [RuntimePlatform.Windows] });
        game.Step();
        Assert.Equal(kept, node.Active);
    }

    [Fact]
    public void OnlyABetaBuildIsMarkedAndItsLabelGivesTheVersion()
    {
        using var game = TestGame.AtTheDesk();
        DeveloperTools.Initialize();
        game.Step();
        // Starting the tools without the beta flag makes no overlay. They have to be initialized
        // again once the flag is set.
        Assert.Null(BuildVersionOverlay.Existing);

        BuildInfo.Instance.ShowBetaOverlay = true;
        DeveloperTools.Initialize();
        game.Enter("MainMenu");
        Assert.NotNull(BuildVersionOverlay.Existing);
        // In the main menu the version is shown by two labels at once, so both must carry the same
        // prefix and number.
        Assert.Equal(2, Sight.Labels(VersionNumberObject.Prefix + BuildInfo.Instance.VersionNumber).Count);
    }

    [Fact]
    public void AMacStoreBuildCountsItsLaunch()
    {
        using var game = new TestGame(platform: RuntimePlatform.MacOS);
        List<string> events = [];
        MyAnalytics.Sent += (name, _) => events.Add(name);
        // Set before the connector is attached and stepped, since the event belongs only to a
        // store build.
        BuildInfo.Instance.MacAppStore = true;
        Stage.Persistent.Add(new Node("Apple")).Attach(new AppleConnector());
        game.Step();
        Assert.Equal(["MacAppStore_Launch"], events);
    }
}
