namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Takes its node's height to that of another element, when asked.</summary>
public sealed class BlendToPreferredHeight : Component
{
    public float BlendDuration { get; init; } = 0.5f;

    public float ExtraHeight { get; init; }

    public void BlendTo(IElement element)
    {
        var startHeight = Node.Size.Y;
        StopAllRoutines();
        Run([Wait.Over(BlendDuration, Blend)]);

        void Blend(float t) => Node.Height = float.Lerp(startHeight, element.Node.Size.Y + ExtraHeight, t);
    }
}
