namespace BlueLedger.Game.Events.Totems;

/// <summary>Whom a piece of evidence lets the chief blame at the hearing.</summary>
public enum TotemTypes
{
    None,
    BlameOfficer,
    BlameMafia,
}
