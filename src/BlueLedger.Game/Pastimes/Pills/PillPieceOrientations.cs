namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>The drawn shape of half a pill: which side its partner is on, or none.</summary>
public enum PillPieceOrientations
{
    Single = 0,
    Left = 1,
    Right = 2,
    Top = 3,
    Bottom = 4,
}
