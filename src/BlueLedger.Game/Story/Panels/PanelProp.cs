namespace BlueLedger.Game.Story.Panels;

/// <summary>Shows one of a panel's two uppermost layers, whichever the campaign has come to.</summary>
public abstract class PanelProp(Node usual, Node alternative) : Component
{
    /// <summary>Read each time the panel is shown, so that it follows the campaign.</summary>
    protected abstract bool ShowsAlternative { get; }

    protected override void OnEnable()
    {
        alternative.Active = ShowsAlternative;
        usual.Active = !alternative.Active;
    }
}
