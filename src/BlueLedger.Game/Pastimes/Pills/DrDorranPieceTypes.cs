namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>The three colours of pill and germ.</summary>
public enum DrDorranPieceTypes
{
    Red = 0,
    Blue = 1,
    Yellow = 2,
}
