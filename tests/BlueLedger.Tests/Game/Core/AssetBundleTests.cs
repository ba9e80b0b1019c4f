/*
 * Checks how game assets are found and loaded from their bundles, at once or in the background.
 * Each test gets its own ScratchRun, which also collects the log.
 */
using static BlueLedger.Game.Core.Resources.AssetCategory;
using static BlueLedger.Game.Core.Resources.GameAssetBundleManager;

namespace BlueLedger.Tests.Game.Core;

public sealed class AssetBundleTests : IDisposable
{
    private readonly ScratchRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnAssetIsFoundByItsPathOrItsFullNameAndByItsType()
    {
        var sound = FixPath("Sounds/Salary", GameAssets, typeof(AudioClip));
        var category = ParseFullPath("GameAssets/Messages/Salary", out var path);

        Assert.Equal("Assets/AssetBundles/GameAssets/Sounds/Salary.wav", sound);
        Assert.Equal("Salary", Load<AudioClip>(GameAssets, sound)?.Name);
        Assert.Null(Load<Picture>(GameAssets, sound));
        // The path differs in case from the stored one, yet must give the very same picture as
        // LoadSprite.
        Assert.Same(LoadSprite(path), Load<Picture>(category, "assets/assetbundles/messages/salary.png"));
        Assert.False(HasAsset(GameAssets, "../Data/BuildInfo"));
    }

    [Fact]
    public void AStorySceneLoadsInTheBackgroundWhileOtherRequestsAreRefused()
    {
        LoadStorySceneAssetBundle("S02")!.Unload();
        // An unknown scene gives null without an error, and must not block the next request.
        Assert.Null(LoadStorySceneAsync("S99"));

        var scene = LoadStorySceneAsync("S02")!;
        Assert.Null(LoadAsync<Picture>(GameAssets, "Messages/Salary"));
        // Steps the game until the request is done; the short sleep leaves the background work
        // time to finish.
        for (var waiting = WaitWhileLoading(); waiting.IsRunning; Thread.Sleep(1))
        {
            run.Step();
        }

        Assert.StartsWith("StoryScenes/S02/", Assert.IsType<Picture>(scene.Asset).Path);
        Assert.NotNull(LoadAsync<Picture>(GameAssets, "Messages/Salary"));
        Assert.Equal(["There is still a running async request!"], run.Logged(LogLevel.Error));
    }
}
