namespace BlueLedger.Game.Events.Climax;

/// <summary>The kinds of unit in an assault squad.</summary>
public enum AssaultUnits
{
    None = 0,
    TeamLead = 1,
    Assault = 2,
    Breacher = 3,
    Sniper = 4,
    WaterAssault = 5,
    ArmoredVehicle = 6,
}
