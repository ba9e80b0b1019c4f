using System.Text.RegularExpressions;

namespace BlueLedger.Game.Core.Resources;

/// <summary>A folder of pictures and sounds that are made ready, and let go of, together.</summary>
/// <param name="folder">Ends with a slash; empty for all there is.</param>
public sealed partial class AssetBundle(string folder)
{
    /// <summary>In the order in which they were written, which for a story scene is that of its panels.</summary>
    public IEnumerable<Picture> AllPictures =>
        Pictures.Library.All.Where(picture => picture.Path.StartsWith(folder, StringComparison.OrdinalIgnoreCase));

    /// <summary>What a full asset name has round the path.</summary>
    [GeneratedRegex(@"^Assets/AssetBundles/(GameAssets/)?|\.(png|wav|asset|prefab)$", RegexOptions.IgnoreCase)]
    private static partial Regex Wrapping { get; }

    public bool Contains(string name) => MyResourceManager.HasResource(PathOf(name));

    /// <summary>The picture or sound of a name, if there is one of that type.</summary>
    public T? LoadAsset<T>(string name)
        where T : class => Pictures.Library.Find(PathOf(name)) as T ?? AudioClip.Find(PathOf(name)) as T;

    public void Unload()
    {
        foreach (var picture in AllPictures)
        {
            picture.Unload();
        }
    }

    private string PathOf(string name) => folder + Wrapping.Replace(name, "");
}
