namespace BlueLedger.Tools.Autoplay;

/// <summary>How well the autoplayer plays.</summary>
public enum PlayStyle
{
    /// <summary>Plays well.</summary>
    Careful,

    /// <summary>Ignores half the calls and answers at random.</summary>
    Careless,

    /// <summary>
    /// Plays well enough to get far, adds random input at any moment, and starts again after a game over.
    /// </summary>
    Monkey,
}
