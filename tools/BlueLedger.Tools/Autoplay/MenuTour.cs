namespace BlueLedger.Tools.Autoplay;

/// <summary>How far a run has looked round the main menu's screens; it outlives each start of the program.</summary>
public sealed class MenuTour
{
    /// <summary>The entries of the main menu that have been looked into.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>The story has been seen to its end, which opens the credits, the comic book and free play.</summary>
    public bool AfterTheEnding { get; private set; }

    /// <summary>The player has quit from the menu, and the run is over.</summary>
    public bool IsOver { get; private set; }

    public bool IsUnderWay => AfterTheEnding && !IsOver;

    public void Begin() => AfterTheEnding = true;

    public void End() => IsOver = true;
}
