using BlueLedger.Engine.Text;
using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

public sealed partial class Painter
{
    private readonly Memo<(string Text, TextStyle Style), TextBlock> texts =
        new(key => new TextBlock(key.Text, key.Style));

    internal GlyphRunBuilder GlyphRun { get; } = new();

    /// <summary>Sets a text in a box, in its style's colour. For text that needs no node of its own.</summary>
    public void Text(string text, TextStyle style, Rect box) => texts[(text, style)].Draw(this, box, style.Color);

    internal void Glyphs(SKTextBlob glyphs, Vector2 topLeft, Color color)
    {
        var matrix = Matrix;
        FlipAt(topLeft);
        Canvas.DrawText(glyphs, 0, 0, Filling(color));
        Matrix = matrix;
    }

    /// <summary>Glyphs and pictures are laid out downwards from their upper left corner.</summary>
    private void FlipAt(Vector2 topLeft) => Transform(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y));
}
