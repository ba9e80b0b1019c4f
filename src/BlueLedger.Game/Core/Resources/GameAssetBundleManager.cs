namespace BlueLedger.Game.Core.Resources;

/// <summary>Loads pictures, at once or in the background. A bundle is a folder of pictures.</summary>
public static class GameAssetBundleManager
{
    public static bool DoingAsyncLoad => State.PreviousRequest?.IsDone() == false;

    private static Data State => Runtime.Shared<Data>();

    public static bool HasAsset(string path) => Pictures.Exists(path);

    public static bool AssetBundleExists(string name) => PicturesIn(name).Any();

    /// <summary>A picture that ought to exist; a missing one is noted and gives null.</summary>
    public static Picture? LoadSprite(string path) => Pictures.Load(path);

    /// <summary>The same as <see cref="LoadSprite"/>, for every picture is a vector picture.</summary>
    public static Picture? LoadSVG(string path) => LoadSprite(path);

    public static AssetBundleLoadOperation? LoadAsync(string path) =>
        StartLoading(LoadSprite(path) is { } picture ? [picture] : []);

    public static AssetBundleLoadOperation? LoadAllAssetsAsync(string bundle) => StartLoading([.. PicturesIn(bundle)]);

    /// <summary>Ends when nothing is loading, also no load that was started as soon as the last one was done.</summary>
    public static Routine WaitWhileLoading()
    {
        return CoroutineScheduler.RunCoroutine(Steps());

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.While(() => DoingAsyncLoad);
            yield return Wait.Frame;
            yield return Wait.While(() => DoingAsyncLoad);
        }
    }

    private static IEnumerable<Picture> PicturesIn(string bundle) =>
        Pictures.Library.All
            .Where(picture => picture.Path.StartsWith(bundle + "/", StringComparison.OrdinalIgnoreCase));

    private static AssetBundleLoadOperation? StartLoading(Picture[] pictures)
    {
        if (DoingAsyncLoad)
        {
            Log.Error("There is still a running async request!");
            return null;
        }

        return State.PreviousRequest = new AssetBundleLoadOperation(pictures);
    }

    private sealed class Data
    {
        public AssetBundleLoadOperation? PreviousRequest;
    }
}
