/*
 * Holds margins or padding; the implicit conversions let callers write one number, or a pair for
 * the sides and for top and bottom.
 */
namespace BlueLedger.Engine.Ui.Layout;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) by) => new(by.X, by.Y, by.X, by.Y);

    /// <summary>
    /// Y grows upwards, so Bottom shifts the origin. Insets larger than the rectangle give a
    /// negative size.
    /// </summary>
    public Rect Inside(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
