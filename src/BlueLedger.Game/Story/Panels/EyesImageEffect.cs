/*
 * Darkens the whole picture, then lays six pairs of translucent lids over it, one above and one
 * below the middle. Everything follows from EyeOpenAmount, which other code sets; at 1 or more
 * nothing is drawn.
 */
namespace BlueLedger.Game.Story.Panels;

/// <summary>Eyelids that close over the picture, which darkens as they do.</summary>
public sealed class EyesImageEffect : Graphic
{
    private const int LidSegments = 24;

    /// <summary>The lids are drawn several times over, ever nearer, which softens their edge.</summary>
    private const int Lashes = 6;
    private const float LashSpacing = 0.05f;
    private const float LashAlpha = 0.4f;

    /// <summary>From 1, wide open, to 0.</summary>
    public float EyeOpenAmount { get; set; } = 1;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (EyeOpenAmount >= 1)
        {
            return;
        }

        // Squaring makes the lids move fastest while the eye is nearly open. At 0.5 the veil's
        // alpha is 0.75, and the first gap is 0.25 * 1.3 = 0.325 of the height.
        var open = MathF.Max(EyeOpenAmount, 0);
        painter.FillBox(rect, Color.Black.WithAlpha(1 - (open * open)));
        for (var lash = 0; lash < Lashes; lash++)
        {
            var gap = rect.Height * open * open * (1.3f - (lash * LashSpacing));
            DrawLid(painter, rect, gap);
            DrawLid(painter, rect, -gap);
        }
    }

    private static void DrawLid(Painter painter, Rect rect, float gap)
    {
        Span<Vector2> lid = stackalloc Vector2[LidSegments + 3];
        for (var i = 0; i <= LidSegments; i++)
        {
            var across = (float)i / LidSegments;
            lid[i] = new Vector2(rect.X + (rect.Width * across), rect.Center.Y + (gap * (1 + Ease.Arc(across)) / 2));
        }

        // CopySign also reads the sign of zero: with the eye shut the gaps are 0 and -0, so the
        // two lids still go opposite ways and cover both halves.
        var beyond = rect.Center.Y + MathF.CopySign(2 * rect.Height, gap);
        (lid[^2], lid[^1]) = (new Vector2(rect.Right, beyond), new Vector2(rect.X, beyond));
        painter.FillPolygon(lid, Color.Black.WithAlpha(LashAlpha));
    }
}
