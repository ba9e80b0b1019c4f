namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>Where a pair stands in the buy window's carousel.</summary>
public enum GlassesLocation
{
    Left = 0,
    Center = 1,
    Right = 2,
}
