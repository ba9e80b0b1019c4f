namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>How a whole pill lies, a quarter turn at a time.</summary>
public enum PillOrientations
{
    Horizontal = 0,
    Vertical = 1,
    HorizontalReversed = 2,
    VerticalReversed = 3,
}
