namespace BlueLedger.Game.Platform;

/// <summary>What the player can be honoured for.</summary>
public enum Achievements
{
    SeveredLeg,
    AhabsProsthesis,
    WhaleboatOnWater,
    SinkingPequod,
    HarpoonedWhale,
    NoOneLeftBehind,
    NoBullshit,
    NoGod,
    NoIrish,
    NoBigGuns,
}
