namespace BlueLedger.Tools.Autoplay;

/// <summary>The order in which the rules for a screen are asked.</summary>
public enum Urgency
{
    Overlay,
    Pressing,
    Normal,

    /// <summary>What is done when nothing else is left, such as ending the day.</summary>
    Last,
}
