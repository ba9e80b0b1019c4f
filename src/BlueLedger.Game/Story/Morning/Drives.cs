namespace BlueLedger.Game.Story.Morning;

/// <summary>The four drives to work. Their pictures, sounds and texts are found by these names.</summary>
public enum Drives
{
    Summer,
    Rain,
    Winter,
    Night,
}
