using SkiaSharp;

namespace BlueLedger.Game.Platform.Downloads;

/// <summary>
/// Fetches the pictures that the tables name and the game lacks from the developers' picture server, and keeps them
/// as PNG files in a cache folder, where the resource manager finds them.
/// </summary>
public static class AssetServerConnector
{
    public const string cacheFolderName = "/ResourcesCache/";

    private const float DownloadTimeOut = 10;

    /// <summary>A reply no larger than this is the server's way of saying that it has no such picture.</summary>
    private const int TinyWidth = 16;

    private const int TinyHeight = 8;

    /// <summary>The folder, ending in "/".</summary>
    public static string CacheFolder => State.CacheFolder;

    private static Data State => Runtime.Shared(static () =>
    {
        var data = new Data(Runtime.Current.Options.DataFolder.TrimEnd('/', '\\') + cacheFolderName);
        CheckCache(data);
        return data;
    });

    public static bool HasInCache(string resourcePath) => State.CachedResources.Contains(resourcePath);

    /// <summary>The cached picture of a path that <see cref="HasInCache"/> reports; none when its file is no PNG.</summary>
    public static Picture? LoadSprite(string resourcePath) => GetResourceFilePath(resourcePath) is { } file
        ? Picture.FromPng(resourcePath, File.ReadAllBytes(file))
        : null;

    /// <summary>Sounds are never fetched.</summary>
    public static AudioClip? LoadAudioClip(string resourcePath) => null;

    /// <summary>Asks for every missing picture of the tables. The callback runs once all requests have ended.</summary>
    public static void DownloadNewAssets(Action? callback)
    {
        State.DoneCallback = callback;
        DownloadNewEmployeeAssets();
        DownloadNewLocationAssets();
        DownloadNewTextQuestAssets();
        DownloadNewInvestigationAssets();
        if (State.NumQueries == 0)
        {
            Callbacks.RunOnce(ref State.DoneCallback);
        }
    }

    public static void ClearCache()
    {
        State.CachedResources.Clear();
        if (Directory.Exists(CacheFolder))
        {
            Directory.Delete(CacheFolder, recursive: true);
        }
    }

    /// <summary>Where a path's picture is kept; none for a path that would leave the cache folder.</summary>
    public static string? GetResourceFilePath(string resourcePath)
    {
        var folder = Path.GetFullPath(CacheFolder);
        var file = Path.GetFullPath(CacheFolder + resourcePath + ".png");
        return file.StartsWith(folder, StringComparison.Ordinal) && !resourcePath.Contains('\\') ? file : null;
    }

    private static void CheckCache(Data data)
    {
        if (!Directory.Exists(data.CacheFolder))
        {
            return;
        }

        foreach (var file in Directory.EnumerateFiles(data.CacheFolder, "*.*", SearchOption.AllDirectories))
        {
            var path = file[data.CacheFolder.Length..].Replace('\\', '/');
            data.CachedResources.Add(path[..(path.LastIndexOf('.') is >= 0 and var dot ? dot : path.Length)]);
        }
    }

    private static void DownloadNewEmployeeAssets()
    {
        foreach (var employee in EmployeeDatabase.Instance.Items)
        {
            DownloadIfNeeded(EmployeeDatabase.GetEmployeePortraitPath(employee.Id));
        }
    }

    private static void DownloadNewLocationAssets()
    {
        foreach (var location in LocationDatabase.Instance.Items)
        {
            DownloadIfNeeded(LocationDatabase.GetLocationDayImagePath(location.Id));
            DownloadIfNeeded(LocationDatabase.GetLocationNightImagePath(location.Id));
        }
    }

    private static void DownloadNewTextQuestAssets()
    {
        foreach (var quest in TextQuestDatabase.Instance.Items)
        {
            DownloadIfNeeded(TextQuestDatabase.GetQuestImagePath(quest.Id));
        }
    }

    private static void DownloadNewInvestigationAssets()
    {
        foreach (var investigation in InvestigationDatabase.Instance.Items)
        {
            DownloadIfNeeded(InvestigationDatabase.GetInvestigationImagePath(investigation.Id));
            DownloadIfNeeded(InvestigationDatabase.GetInvestigationBeginFramePath(investigation.Id));
            DownloadIfNeeded(InvestigationDatabase.GetInvestigationEndFramePath(investigation.Id));
            for (var frame = 1; frame <= investigation.NumFrames; frame++)
            {
                DownloadIfNeeded(InvestigationDatabase.GetInvestigationFramePath(investigation.Id, frame));
            }
        }
    }

    private static void DownloadIfNeeded(string resourcePath)
    {
        // An id from an online sheet could point anywhere; a path out of the cache is not fetched at all.
        if (MyResourceManager.HasResource(resourcePath) || HasInCache(resourcePath)
            || GetResourceFilePath(resourcePath) is null)
        {
            return;
        }

        State.NumQueries++;
        var request = WebRequest.Get(GetResourceUrl(resourcePath));
        ContinuationManager.Add(() => request.IsDone, Downloaded, DownloadTimeOut);

        void Downloaded()
        {
            try
            {
                if (request is { IsDone: true, Error: "" })
                {
                    SaveResource(request.Bytes, resourcePath);
                }
            }
            finally
            {
                // A picture that cannot be written still ends its download, or the pass would never end.
                OnResourceDownloaded();
                request.Dispose();
            }
        }
    }

    private static string GetResourceUrl(string path)
    {
        var servers = DeveloperServers.Current;
        return servers.AssetServer + "assetserver/assets.php?path=" + Uri.EscapeDataString(path + ".png")
            + "&pass=" + Uri.EscapeDataString(servers.AssetServerPassword);
    }

    private static void SaveResource(byte[] image, string resourcePath)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(image));
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        if (bitmap is null || (bitmap.Width <= TinyWidth && bitmap.Height <= TinyHeight)
            || GetResourceFilePath(resourcePath) is not { } file)
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        State.CachedResources.Add(resourcePath);
    }

    private static void OnResourceDownloaded()
    {
        if (--State.NumQueries == 0)
        {
            Callbacks.RunOnce(ref State.DoneCallback);
        }
    }

    private sealed class Data(string cacheFolder)
    {
        public readonly string CacheFolder = cacheFolder;
        public readonly List<string> CachedResources = [];
        public int NumQueries;
        public Action? DoneCallback;
    }
}
