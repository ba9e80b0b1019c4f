using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Assets;

/// <summary>The pictures of the running program, by paths such as "Portraits/COP0017".</summary>
public static class Pictures
{
    public static PictureLibrary Library => Runtime.Shared(static () => PictureLibrary.Of(ContentFiles.Current));

    public static bool Exists(string path) => Library.Find(path) is not null;

    /// <summary>The picture at a path. A missing one is logged and gives null.</summary>
    public static Picture? Load(string path)
    {
        var picture = Library.Find(path);
        if (picture is null)
        {
            Log.Missing("picture", path);
        }

        return picture;
    }
}
