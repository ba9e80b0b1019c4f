namespace BlueLedger.Game.Story.Panels;

/// <summary>The photograph that comes off the chief's wall: the head of whichever family rules.</summary>
public sealed class S40Photo(Node sandsPhoto, Node vargasPhoto) : PanelProp(sandsPhoto, vargasPhoto)
{
    protected override bool ShowsAlternative => GameManager.State.Mafia.IsNewMafia;
}
