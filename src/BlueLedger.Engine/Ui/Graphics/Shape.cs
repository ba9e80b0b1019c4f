using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>A box or an ellipse, filled with the graphic's colour.</summary>
public sealed class Shape : Graphic
{
    public bool IsEllipse { get; set; }

    /// <summary>The rounding of a box's corners.</summary>
    public float Radius { get; set; }

    /// <summary>The line along the inside of the edge; none while its width is 0.</summary>
    public Pen Outline { get; set; }

    /// <summary>The colour of a hard shadow, which is the same shape moved by <see cref="ShadowOffset"/>.</summary>
    public Color Shadow { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(4, -6);

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the shape that shows.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Fill >= 1)
        {
            DrawWhole(painter, rect);
        }
        else if (Fill > 0)
        {
            using var saved = painter.Save();
            FillMethod.Clip(painter, rect, Fill);
            DrawWhole(painter, rect);
        }
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Shadow.A > 0 && !IsEllipse && Color.A * painter.Alpha >= 1 && painter.IsLarge(rect))
        {
            painter.FillRim(rect.Moved(ShadowOffset), Shadow, radius, ShadowOffset.Length() + (radius / 2));
        }
        else
        {
            Paint(painter, rect.Moved(ShadowOffset), Shadow, radius);
        }

        Paint(painter, rect, Color, radius);
        if (Outline is not { Width: > 0, Color.A: > 0 })
        {
            return;
        }

        var inset = Outline.Width / 2;
        if (IsEllipse)
        {
            painter.StrokeEllipse(rect.Grown(-inset), Outline);
        }
        else
        {
            painter.StrokeBox(rect.Grown(-inset), Outline, radius - inset);
        }
    }

    private void Paint(Painter painter, Rect rect, Color color, float radius)
    {
        if (color.A > 0 && IsEllipse)
        {
            painter.FillEllipse(rect, color);
        }
        else if (color.A > 0)
        {
            painter.FillBox(rect, color, radius);
        }
    }
}
