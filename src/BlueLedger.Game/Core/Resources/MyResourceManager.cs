namespace BlueLedger.Game.Core.Resources;

/// <summary>
/// Pictures and sounds that may or may not exist: what the content folder holds, and else what the developers' picture
/// download has cached.
/// </summary>
public static class MyResourceManager
{
    public static bool HasResource(string path) => Pictures.Exists(path) || AudioClip.Find(path) is not null;

    public static bool ResourceFileExists(string path) => HasResource(path);

    public static Picture? LoadSprite(string path) =>
        Pictures.Library.Find(path) ?? (AssetServerConnector.HasInCache(path) ? AssetServerConnector.LoadSprite(path) : null);

    public static AudioClip? LoadAudioClip(string path) =>
        AudioClip.Find(path) ?? (AssetServerConnector.HasInCache(path) ? AssetServerConnector.LoadAudioClip(path) : null);

    /// <summary>Reads the content folder's pictures again, for pictures that were added while the game ran.</summary>
    public static void InvalidateList() => Pictures.Reread();
}
