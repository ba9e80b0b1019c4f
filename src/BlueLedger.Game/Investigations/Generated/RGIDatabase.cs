namespace BlueLedger.Game.Investigations.Generated;

/// <summary>The picture sets of generated cases: a main picture and sixteen frames in eight pairs.</summary>
public sealed class RGIDatabase : BaseDatabase<RGIDatabase, RGIData>
{
    public const int NumFrames = 16;

    private const string Folder = "RGI/";

    public static string GetImagePath(string id) => Folder + id + "/Main";

    public static Picture? GetImage(string id) => GameAssetBundleManager.LoadSprite(GetImagePath(id));

    public static string GetFramePath(string id, int frame) => $"{Folder}{id}/Frame{frame:00}";

    public static Picture? GetFrame(string id, int frame) => GameAssetBundleManager.LoadSprite(GetFramePath(id, frame));
}
