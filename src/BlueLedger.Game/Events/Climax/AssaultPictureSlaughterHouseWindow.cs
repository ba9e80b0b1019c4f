namespace BlueLedger.Game.Events.Climax;

/// <summary>The packing house on Ridge Road by night, as the Guard will see it.</summary>
public sealed class AssaultPictureSlaughterHouseWindow()
    : AssaultPictureWindow<AssaultPictureSlaughterHouseWindow>("Climax/Target/SlaughterHouse");
