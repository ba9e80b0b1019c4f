using SkiaSharp;

namespace BlueLedger.Engine.Graphics.Models;

/// <summary>A model as one camera sees it, taken apart into layers from which any lighting can be mixed.</summary>
/// <param name="Paint">The colour, and in alpha whether materials tint it.</param>
/// <param name="Sun">How strongly the sun strikes from each of its four directions.</param>
/// <param name="Glow">The model's own lights with their halos.</param>
/// <param name="Extras">Sky light, lamp light, an item's coverage, and its number times that coverage.</param>
public sealed record BakedModel(SKImage Paint, SKImage Sun, SKImage Glow, SKImage Extras)
{
    /// <summary>What item numbers are divided by to fit a channel.</summary>
    public const string ItemRange = "15.0";

    public const int LayerCount = 4;

    /// <summary>A small, rough bake that stands in while the finished one is made.</summary>
    public bool IsDraft { get; init; }

    public SKImage[] Layers => [Paint, Sun, Glow, Extras];

    internal BakedModel MovedTo(GRContext? card) =>
        new(Paint.MovedTo(card), Sun.MovedTo(card), Glow.MovedTo(card), Extras.MovedTo(card)) { IsDraft = IsDraft };

    /// <summary>Textures cannot wait for the collector. Layers in memory must: another thread may use them.</summary>
    internal void LeaveTheCard() =>
        Array.ForEach(Array.FindAll(Layers, layer => layer.IsTextureBacked), layer => layer.Dispose());
}
