namespace BlueLedger.Game.Story.Panels;

/// <summary>A layer that covers part of a panel in censored builds.</summary>
public sealed class CensorOverlay(Image overlay) : Component
{
    protected override void OnEnable() => overlay.Enabled = BuildInfo.Instance.CensorSexualContent;
}
