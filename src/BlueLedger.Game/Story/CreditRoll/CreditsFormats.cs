namespace BlueLedger.Game.Story.CreditRoll;

/// <summary>How a line of the credits is set.</summary>
public enum CreditsFormats
{
    Normal,
    Bold,
    Small,
}
