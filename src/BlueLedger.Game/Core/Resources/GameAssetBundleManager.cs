namespace BlueLedger.Game.Core.Resources;

/// <summary>Loads the bundles' pictures and sounds, at once or in the background, one request at a time.</summary>
public static class GameAssetBundleManager
{
    public static bool DoingAsyncLoad => State.PreviousRequest?.IsDone() == false;

    private static Data State => Runtime.Shared<Data>();

    public static AssetBundle LoadAssetBundle(AssetCategory category) =>
        State.LoadedBundles[(int)category] ??= new AssetBundle("");

    public static void UnloadAssetBundle(AssetCategory category)
    {
        State.LoadedBundles[(int)category]?.Unload();
        State.LoadedBundles[(int)category] = null;
    }

    public static bool AssetBundleExists(string name) =>
        name.Equals(nameof(AssetCategory.GameAssets), StringComparison.OrdinalIgnoreCase)
        || new AssetBundle(name + "/").AllPictures.Any();

    public static bool HasAsset(AssetCategory category, string path) => LoadAssetBundle(category).Contains(path);

    public static T? Load<T>(AssetCategory category, string path)
        where T : class => LoadAssetBundle(category).LoadAsset<T>(path);

    /// <summary>A picture that ought to exist; a missing one is noted and gives null.</summary>
    public static Picture? LoadSprite(string path) =>
        !Pictures.Exists(path) && MyResourceManager.LoadSprite(path) is { } downloaded ? downloaded : Pictures.Load(path);

    /// <summary>The same as <see cref="LoadSprite"/>, for every picture is a vector picture.</summary>
    public static Picture? LoadSVG(string path) => LoadSprite(path);

    public static AssetBundleLoadOperation? LoadAsync<T>(AssetCategory category, string path)
        where T : class => StartLoading(Load<T>(category, path) is { } asset ? [asset] : []);

    public static AssetBundleLoadOperation? LoadAllAssetsAsync(AssetCategory category) =>
        StartLoading([.. LoadAssetBundle(category).AllPictures]);

    /// <summary>None for a scene that has no pictures.</summary>
    public static AssetBundle? LoadStorySceneAssetBundle(string id)
    {
        var folder = GetStorySceneAssetBundlePath(id);
        if (!State.StoryAssetBundles.ContainsKey(id) && AssetBundleExists(folder))
        {
            State.StoryAssetBundles[id] = new AssetBundle(folder + "/");
        }

        return State.StoryAssetBundles.GetValueOrDefault(id);
    }

    public static AssetBundleLoadOperation? LoadStorySceneAsync(string id) =>
        LoadStorySceneAssetBundle(id) is { } bundle ? StartLoading([.. bundle.AllPictures]) : null;

    public static void UnloadStoryScene(string id)
    {
        if (State.StoryAssetBundles.Remove(id, out var bundle))
        {
            bundle.Unload();
        }
    }

    public static string GetStorySceneAssetBundlePath(string id) => "StoryScenes/" + id;

    /// <summary>
    /// Parses a folder's pictures in the background, for a screen that is on its way, so that its first frame need not
    /// wait for them. Without a window nothing is drawn, and the work is spared.
    /// </summary>
    public static void PrepareAhead(string folder, IEnumerable<Picture?>? others = null)
    {
        if (Display.FramesShown > 0)
        {
            PrepareAhead(new AssetBundle(folder + "/").AllPictures.Concat(others ?? []));
        }
    }

    /// <summary>The same for some pictures, such as those of a window that is made before it opens.</summary>
    public static void PrepareAhead(IEnumerable<Picture?> pictures)
    {
        if (Display.FramesShown > 0)
        {
            _ = new AssetBundleLoadOperation([.. pictures.OfType<Picture>().Distinct()]);
        }
    }

    /// <summary>Ends when nothing is loading, also no load that was started as soon as the last one was done.</summary>
    public static Routine WaitWhileLoading() =>
        CoroutineScheduler.RunCoroutine(
            [Wait.While(() => DoingAsyncLoad), Wait.Frame, Wait.While(() => DoingAsyncLoad)]);

    /// <summary>The full name of an asset. A bundle answers to it as well as to the bare path.</summary>
    public static string FixPath(string path, AssetCategory category, Type? type = null)
    {
        var extension = type is null ? "prefab"
            : type == typeof(Picture) ? "png"
            : type == typeof(AudioClip) ? "wav"
            : "asset";
        return path.Contains('/') ? $"Assets/AssetBundles/{category}/{path}.{extension}" : path;
    }

    /// <summary>Parts "GameAssets/Portraits/COP0001" into its category and its path.</summary>
    public static AssetCategory ParseFullPath(string fullPath, out string path)
    {
        if (fullPath.Split('/', 2) is not [var category, var rest])
        {
            throw new FormatException("Invalid path to parse: " + fullPath);
        }

        path = rest;
        return EnumExtension.Parse<AssetCategory>(category);
    }

    private static AssetBundleLoadOperation? StartLoading(object[] assets)
    {
        if (DoingAsyncLoad)
        {
            Log.Error("There is still a running async request!");
            return null;
        }

        return State.PreviousRequest = new AssetBundleLoadOperation(assets);
    }

    private sealed class Data
    {
        public readonly AssetBundle?[] LoadedBundles = new AssetBundle?[(int)AssetCategory.NumCategories];
        public readonly Dictionary<string, AssetBundle> StoryAssetBundles = [];
        public AssetBundleLoadOperation? PreviousRequest;
    }
}
