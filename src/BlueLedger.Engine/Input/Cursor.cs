namespace BlueLedger.Engine.Input;

/// <summary>How the game wants the system's cursor. The host follows it after each step.</summary>
public static class Cursor
{
    /// <summary>The path of the cursor's picture, or none for the system's own arrow.</summary>
    public static string? Picture
    {
        get => State.Picture;
        set => State.Picture = value;
    }

    /// <summary>The point of the picture that points, in its own units from its upper left corner.</summary>
    public static Vector2 Hotspot
    {
        get => State.Hotspot;
        set => State.Hotspot = value;
    }

    public static bool IsVisible
    {
        get => State.IsVisible;
        set => State.IsVisible = value;
    }

    public static bool IsConfined
    {
        get => State.IsConfined;
        set => State.IsConfined = value;
    }

    private static Data State => Runtime.Shared<Data>();

    private sealed class Data
    {
        public string? Picture;
        public Vector2 Hotspot;
        public bool IsVisible = true;
        public bool IsConfined;
    }
}
