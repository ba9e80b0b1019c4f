namespace BlueLedger.Game.Core.Resources;

/// <summary>Pictures and sounds that may or may not exist. What exists is what the content folder holds.</summary>
public static class MyResourceManager
{
    public static bool HasResource(string path) => Pictures.Exists(path) || AudioClip.Find(path) is not null;

    public static bool ResourceFileExists(string path) => HasResource(path);

    public static Picture? LoadSprite(string path) => Pictures.Library.Find(path);

    public static AudioClip? LoadAudioClip(string path) => AudioClip.Find(path);
}
