namespace BlueLedger.Engine.Ui.Events;

/// <summary>The ways in which the selection can move.</summary>
public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}
