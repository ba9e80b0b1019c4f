using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Assets;

/// <summary>The pictures of the running program, by paths such as "Portraits/COP0017".</summary>
public static class Pictures
{
    public static PictureLibrary Library => Runtime.Shared<Holder>().Library ??= PictureLibrary.Of(ContentFiles.Current);

    public static bool Exists(string path) => Library.Find(path) is not null;

    /// <summary>
    /// From now on in this run, every picture that places a kit part is drawn with the variables that a function
    /// gives at the time the picture is loaded: a figure who changes in the course of a game, wherever he is shown.
    /// </summary>
    public static void Dress(string part, Func<string> settings) => Runtime.Shared<Dressing>().Parts[part] = settings;

    /// <summary>The picture at a path, dressed for this run. A missing one is logged and gives null.</summary>
    public static Picture? Load(string path)
    {
        var picture = Library.Find(path);
        if (picture is null)
        {
            Log.Missing("picture", path);
            return null;
        }

        var settings = string.Join(' ', Runtime.Shared<Dressing>().Parts
            .Where(part => Library.Places(path, part.Key)).Select(part => part.Value()).Where(set => set.Length > 0));
        return settings.Length > 0 ? Library.Dressed(path, settings) : picture;
    }

    /// <summary>Reads the content folder's pictures anew, for this run and those that start after it.</summary>
    public static void Reread() => Runtime.Shared<Holder>().Library = PictureLibrary.Reread(ContentFiles.Current);

    private sealed class Holder
    {
        public PictureLibrary? Library;
    }

    private sealed class Dressing
    {
        public Dictionary<string, Func<string>> Parts { get; } = [];
    }
}
