/*
 * Narrows the painter's clip so that only a share of a rectangle shows: the straight methods
 * shorten the rectangle, the radial ones keep it and add a fan-shaped clip. The caller saves and
 * restores the painter around it, as Image does.
 */
using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>From where a graphic that is partly filled shows. The radial ways start at twelve o'clock.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>Cuts a graphic down to its filled share.</summary>
internal static class FillMethodExtensions
{
    private const int FanSegments = 8;

    public static void Clip(this FillMethod method, Painter painter, Rect rect, float fill)
    {
        fill = Math.Clamp(fill, 0, 1);
        var (width, height) = (rect.Width * fill, rect.Height * fill);
        // Y grows upwards: with Y 0, height 100 and fill 0.25, FromTop keeps 75 to 100.
        painter.Clip(method switch
        {
            FillMethod.FromLeft => rect with { Width = width },
            FillMethod.FromRight => rect with { X = rect.Right - width, Width = width },
            FillMethod.FromBottom => rect with { Height = height },
            FillMethod.FromTop => rect with { Y = rect.Top - height, Height = height },
            _ => rect,
        });

        if (fill < 1 && method is FillMethod.Clockwise or FillMethod.CounterClockwise)
        {
            var sweep = MathF.Tau * (method == FillMethod.Clockwise ? fill : -fill);
            Span<Vector2> fan = stackalloc Vector2[FanSegments + 2];
            fan[^1] = rect.Center;
            for (var i = 0; i <= FanSegments; i++)
            {
                var (sin, cos) = MathF.SinCos(sweep * i / FanSegments);
                // The radius is the whole diagonal, so even the straight edges between rim points
                // pass outside the corners. Sine goes to X, so angle 0 points up.
                fan[i] = rect.Center + (new Vector2(sin, cos) * rect.Size.Length());
            }

            painter.Clip(fan);
        }
    }
}
