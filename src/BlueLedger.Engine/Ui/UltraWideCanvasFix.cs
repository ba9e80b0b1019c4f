namespace BlueLedger.Engine.Ui;

/// <summary>
/// Every canvas matches the screen's width, unless the screen is so wide that this would cut off its height.
/// </summary>
public static class UltraWideCanvasFix
{
    /// <summary>A hair over 16:9.</summary>
    private const float WidestRatio = 1.7877778f;

    public static bool MatchesHeight(int width, int height) => (float)width / height > WidestRatio;
}
