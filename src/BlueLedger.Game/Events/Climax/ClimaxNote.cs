namespace BlueLedger.Game.Events.Climax;

/// <summary>A page of the dossier on the target, which a climax call's detectives brought back.</summary>
public sealed class ClimaxNote
{
    [IdIn<ClimaxDatabase>]
    public string Id { get; set; } = "";

    /// <summary>Unread: it has not yet been shown in the notes window.</summary>
    public bool IsNew { get; set; }

    public string Name => Localize(Id + "_NAME");

    public string Description => Localize(Id + "_DESC");

    public string ShortDescription => Localize(Id + "_SHORT");

    public string Info => Localize(Id + "_INFO");

    public Picture? Portrait => ClimaxDatabase.GetPortrait(Id);

    public void Initialize(string id) => (Id, IsNew) = (id, true);
}
