namespace BlueLedger.Game.Interface.Lists;

/// <summary>The share of its room that a card takes: less in a crowded list, and all of it while selected.</summary>
public sealed class ElasticSize(float max)
{
    /// <summary>The most that a card of a list at all too short keeps.</summary>
    public const float CrowdedSize = 0.8f;
    private const float ShareOfTheWay = 0.1f;
    private const float SelectionPerSecond = 3;
    private const float CloseEnough = 0.001f;

    private float size = 1;
    private float selectionFactor;

    public float TargetSize { get; private set; } = 1;

    /// <summary>A list that is at all too short shrinks its cards well, so that the next one fits too.</summary>
    public void Aim(float factor) => TargetSize = factor < 1 ? Math.Clamp(factor, 0, CrowdedSize) : factor;

    /// <summary>Makes the card grow in from nothing.</summary>
    public void Collapse() => size = 0;

    /// <summary>The share after one more step.</summary>
    public float Advance(bool isSelected)
    {
        size = MathF.Abs(TargetSize - size) < CloseEnough ? TargetSize : float.Lerp(size, TargetSize, ShareOfTheWay);
        selectionFactor =
            Math.Clamp(selectionFactor + ((isSelected ? 1 : -1) * SelectionPerSecond * Time.Delta), 0, max);
        return Math.Clamp(selectionFactor + size, 0, max);
    }
}
