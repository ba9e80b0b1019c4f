using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui;

/// <summary>The picture's size in pixels and in canvas units: 1920 units wide, or 1080 high on wider screens.</summary>
public static class Screen
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    public static int Width => State.Width;

    public static int Height => State.Height;

    /// <summary>Dots per inch; 0 when unknown.</summary>
    public static float Dpi
    {
        get => State.Dpi;
        set => State.Dpi = value;
    }

    public static bool IsWide => UltraWideCanvasFix.MatchesHeight(Width, Height);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => IsWide ? Height / ReferenceSize.Y : Width / ReferenceSize.X;

    /// <summary>The size in canvas units.</summary>
    public static Vector2 Size => new Vector2(Width, Height) / Scale;

    private static Data State => Runtime.Shared<Data>();

    /// <summary>Called by the host when the picture's size in pixels changes.</summary>
    public static void Resize(int width, int height)
    {
        (State.Width, State.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        (Stage.Root.Width, Stage.Root.Height) = (Size.X, Size.Y);
    }

    private sealed class Data
    {
        public int Width = (int)ReferenceSize.X;
        public int Height = (int)ReferenceSize.Y;
        public float Dpi;
    }
}
