namespace BlueLedger.Game.Pastimes.Range;

/// <summary>What a contestant did at the range, one entry to a scored event, in the order they happened.</summary>
public enum ShootingActions
{
    /// <summary>A shooter hit.</summary>
    Hit,

    /// <summary>A shooter that went down unshot.</summary>
    Miss,

    /// <summary>A civilian hit.</summary>
    KillHostage,

    /// <summary>Five shooters hit in a row, in place of the four hits before it.</summary>
    Combo,
}
