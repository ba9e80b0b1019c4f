namespace BlueLedger.Game.Events.Climax;

/// <summary>City Hall by night, as the private squad will see it.</summary>
public sealed class AssaultPictureCityHallWindow() : AssaultPictureWindow<AssaultPictureCityHallWindow>("Climax/Target/CityHall");
