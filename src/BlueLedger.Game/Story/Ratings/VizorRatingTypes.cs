namespace BlueLedger.Game.Story.Ratings;

/// <summary>Whose opinion of the chief a line of the ratings sheet gives.</summary>
public enum VizorRatingTypes
{
    CityHall,
    Mafia,
    PoliceStation,
}
