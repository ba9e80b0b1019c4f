namespace BlueLedger.Engine.Graphics;

/// <summary>How the game wants its window. The host follows it after each step and reports what it got.</summary>
public static class Display
{
    public static Resolution Resolution => State.Resolution;

    public static bool IsFullScreen => State.IsFullScreen;

    /// <summary>The sizes that the monitor offers, smallest first.</summary>
    public static IReadOnlyList<Resolution> Resolutions
    {
        get => State.Resolutions;
        set => State.Resolutions = value;
    }

    public static bool VSync
    {
        get => State.VSync;
        set => State.VSync = value;
    }

    /// <summary>Samples for each pixel, or 0. Edges are smoothed either way.</summary>
    public static int AntiAliasing
    {
        get => State.AntiAliasing;
        set => State.AntiAliasing = value;
    }

    /// <summary>Keeps pictures no finer than a full-HD screen needs, to save memory.</summary>
    public static bool ReducedTextures
    {
        get => State.ReducedTextures;
        set => State.ReducedTextures = value;
    }

    /// <summary>Holds off the screen saver, for while the player only watches.</summary>
    public static bool KeepsAwake
    {
        get => State.KeepsAwake;
        set => State.KeepsAwake = value;
    }

    /// <summary>Counts the pictures that reached the screen. A slow machine shows fewer than it takes steps.</summary>
    public static long FramesShown
    {
        get => State.FramesShown;
        set => State.FramesShown = value;
    }

    public static bool WantsToQuit => State.WantsToQuit;

    /// <summary>Told by the host once its window is made, for bug reports.</summary>
    public static GraphicsDevice Device
    {
        get => State.Device;
        set => State.Device = value;
    }

    private static Data State => Runtime.Shared<Data>();

    public static void SetResolution(int width, int height, bool fullScreen) =>
        (State.Resolution, State.IsFullScreen) = (new Resolution(width, height), fullScreen);

    public static void Quit() => State.WantsToQuit = true;

    private sealed class Data
    {
        public Resolution Resolution = new(1920, 1080);
        public IReadOnlyList<Resolution> Resolutions = [new(1280, 720), new(1600, 900), new(1920, 1080)];
        public bool IsFullScreen;
        public bool VSync = true;
        public int AntiAliasing;
        public bool ReducedTextures;
        public bool KeepsAwake;
        public long FramesShown;
        public bool WantsToQuit;
        public GraphicsDevice Device = new();
    }
}

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
}
