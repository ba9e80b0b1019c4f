namespace BlueLedger.Game.Story.Comics;

/// <summary>The quarters of a double page in reading order, and the view of a whole cover.</summary>
public enum PageSection
{
    UpperLeft,
    LowerLeft,
    UpperRight,
    LowerRight,
    FullPage,
}
