namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>The six things in the basement, each with a button of its own in the torture room.</summary>
public enum GangTortureTypes
{
    Barrel,
    LightSwitch,
    Battery,
    Toolbox,
    Radiator,
    Speaker,
}
