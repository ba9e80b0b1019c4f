namespace BlueLedger.Game.Events.Totems;

/// <summary>What a piece of evidence looks like, at the shop and at the hearing.</summary>
public enum TotemIcons
{
    None,
    Letter,
    Cassette,
    Note,
    Recording,
    Documents,
    Testimony,
}
