namespace BlueLedger.Game.Events.Climax;

/// <summary>The building that the police storm in December, which follows the side the chief took.</summary>
public enum AssaultPlans
{
    CityHouse = 0,
    SlaughterHouse = 1,
}
