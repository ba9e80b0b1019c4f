namespace BlueLedger.Game.Interface.Theme;

/// <summary>How many seconds things take.</summary>
public static class Motion
{
    public const float Hover = 0.08f;
    public const float Window = 0.2f;
    public const float Fade = 0.45f;
}
