namespace BlueLedger.Game.Events.Newspapers;

/// <summary>What the chief did about a court order, as the papers see it.</summary>
public enum EventActions
{
    None,
    ObeyedCityHall,
    BlamedOfficer,
    BlamedCityHall,
    BlamedMafia,
}
