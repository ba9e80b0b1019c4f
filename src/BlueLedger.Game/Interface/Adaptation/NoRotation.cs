namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Stays upright, whatever its parents do.</summary>
public sealed class NoRotation : Component
{
    protected override void LateUpdate() => Node.ScreenRotation = 0;
}
