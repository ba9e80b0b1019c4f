namespace BlueLedger.Game.Interface.Theme;

/// <summary>The steps of the eight-unit grid.</summary>
public static class Space
{
    public const float Tight = 8;
    public const float Normal = 16;
    public const float Wide = 24;
    public const float Page = 32;

    /// <summary>The rounding of a paper's corners.</summary>
    public const float Corner = 4;
}
