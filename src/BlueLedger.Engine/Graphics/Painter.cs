using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>Draws in two dimensions, with y up and angles in degrees, counter-clockwise from the x axis.</summary>
public sealed partial class Painter : IDisposable
{
    private const float LargeInPixels = 200;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPath outline = new();
    private readonly Memo<Outline, SKPath> outlines = new(outline => outline.ToPath());
    private readonly Memo<float, SKPathEffect> dashes = new(dash => SKPathEffect.CreateDash([dash, dash], 0));
    private readonly Memo<Brush, SKShader> gradients = new(GradientOf);
    private Matrix3x2 flip;

    /// <summary>From the units that the caller draws in to pixels, counted from the lower left corner.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Canvas.SetMatrix((value * flip).ToSkia());
        }
    }

    /// <summary>Multiplies the opacity of everything drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The size of the whole surface in pixels.</summary>
    public Vector2 PixelSize { get; private set; }

    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));

    /// <summary>The pixels to a unit on a canvas whose nodes are not scaled.</summary>
    internal float RestingPixelsPerUnit { get; set; }

    internal SKSurface Surface { get; private set; } = null!;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Remembers the transform, alpha and clip until the result is disposed.</summary>
    public SavedState Save() => new(this);

    public void Transform(Matrix3x2 transform) => Matrix = transform * Matrix;

    public void Translate(Vector2 by) => Transform(Matrix3x2.CreateTranslation(by));

    public void Rotate(float degrees) => Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public void Scale(float x, float y) => Transform(Matrix3x2.CreateScale(x, y));

    public void Clip(Rect rect) => Canvas.ClipRect(rect.ToSkia(), antialias: Matrix.M12 != 0);

    public void Clip(ReadOnlySpan<Vector2> polygon)
    {
        Canvas.ClipPath(PathThrough(polygon, closed: true), antialias: true);
    }

    /// <summary>Whether any of the rectangle lies inside the clip.</summary>
    public bool CanSee(Rect rect) => !Canvas.QuickReject(rect.ToSkia());

    public void FillBox(Rect rect, Brush brush, float radius = 0)
    {
        var isOpaque = brush.Kind == BrushKind.Solid && brush.Color.A * Alpha >= 1;
        if (!IsLarge(rect) || !(radius * PixelsPerUnit >= 2 ? isOpaque : radius == 0 && Matrix is { M12: 0, M21: 0 }))
        {
            Box(rect, radius, Filling(brush));
            return;
        }

        // Smoothed edges make every pixel of a shape dear without a graphics card, so only the rim gets them.
        if (radius > 0)
        {
            FillRim(rect, brush.Color, radius, radius);
        }

        Filling(brush).IsAntialias = false;
        Canvas.DrawRect(rect.Grown(-radius / 2).ToSkia(), paint);
        paint.IsAntialias = true;
    }

    public void StrokeBox(Rect rect, Pen pen, float radius = 0)
    {
        if (pen.Dash == 0 || radius > pen.Dash)
        {
            Box(rect, radius, Stroking(pen));
            return;
        }

        // Straight dashes are far cheaper than dashes round a curve, and a small corner passes for a gap.
        ReadOnlySpan<Vector2> corners = [rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Top), rect.Min];
        for (var side = 1; side < corners.Length; side++)
        {
            var inwards = Vector2.Normalize(corners[side] - corners[side - 1]) * radius;
            Line(corners[side - 1] + inwards, corners[side] - inwards, pen);
        }
    }

    public void FillEllipse(Rect bounds, Brush brush) => Canvas.DrawOval(bounds.ToSkia(), Filling(brush));

    public void StrokeEllipse(Rect bounds, Pen pen) => Canvas.DrawOval(bounds.ToSkia(), Stroking(pen));

    public void FillCircle(Vector2 center, float radius, Brush brush) =>
        Canvas.DrawCircle(center.ToSkia(), radius, Filling(brush));

    public void StrokeCircle(Vector2 center, float radius, Pen pen) =>
        Canvas.DrawCircle(center.ToSkia(), radius, Stroking(pen));

    public void FillSector(Rect bounds, float startAngle, float sweep, Brush brush) =>
        Canvas.DrawArc(bounds.ToSkia(), startAngle, sweep, useCenter: true, Filling(brush));

    public void StrokeArc(Rect bounds, float startAngle, float sweep, Pen pen) =>
        Canvas.DrawArc(bounds.ToSkia(), startAngle, sweep, useCenter: false, Stroking(pen));

    public void FillPolygon(ReadOnlySpan<Vector2> points, Brush brush)
    {
        Canvas.DrawPath(PathThrough(points, closed: true), Filling(brush));
    }

    public void StrokePolygon(ReadOnlySpan<Vector2> points, Pen pen)
    {
        Canvas.DrawPath(PathThrough(points, closed: true), Stroking(pen));
    }

    public void Line(Vector2 from, Vector2 to, Pen pen) => Canvas.DrawLine(from.ToSkia(), to.ToSkia(), Stroking(pen));

    public void Polyline(ReadOnlySpan<Vector2> points, Pen pen)
    {
        Canvas.DrawPath(PathThrough(points, closed: false), Stroking(pen));
    }

    public void Dispose()
    {
        paint.Dispose();
        outline.Dispose();
        outlines.Dispose();
        Rasters.Dispose();
        dashes.Dispose();
        gradients.Dispose();
        filters.Dispose();
        GlyphRun.Dispose();
    }

    /// <summary>Starts a frame on a surface, drawing in pixels.</summary>
    internal void Begin(SKSurface surface, int width, int height)
    {
        if (Surface != surface)
        {
            (Surface, Canvas) = (surface, surface.Canvas);
        }

        PixelSize = new Vector2(width, height);
        flip = new Matrix3x2(1, 0, 0, -1, 0, height);
        Matrix = Matrix3x2.Identity;
        Alpha = 1;
        Rasters.BeginFrame();
    }

    internal bool IsLarge(Rect rect) => MathF.Min(rect.Width, rect.Height) * PixelsPerUnit >= LargeInPixels;

    /// <summary>Fills only the edge of a box, for one whose middle will be covered.</summary>
    internal void FillRim(Rect rect, Color color, float radius, float width) =>
        StrokeBox(rect.Grown(-width / 2), new Pen(color, width), MathF.Max(radius - (width / 2), 1));

    private void Box(Rect rect, float radius, SKPaint with)
    {
        if (radius > 0)
        {
            Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, with);
        }
        else
        {
            Canvas.DrawRect(rect.ToSkia(), with);
        }
    }

    /// <summary>A path through the points. It holds until the next call; Skia copies it.</summary>
    /// <remarks>
    /// A builder hands out a new path object for every shape, garbage in every frame, and so does a path drawn after it
    /// changed, at half the cost. The few points of most shapes stay the same from frame to frame, so their paths are
    /// kept; a longer one is drawn through anew, the painter's one path.
    /// </remarks>
#pragma warning disable CS0618
    private SKPath PathThrough(ReadOnlySpan<Vector2> points, bool closed)
    {
        if (points.Length is > 0 and <= Outline.MostPoints)
        {
            return outlines[new Outline(points, closed)];
        }

        outline.Rewind();
        for (var i = 0; i < points.Length; i++)
        {
            if (i == 0)
            {
                outline.MoveTo(points[i].ToSkia());
            }
            else
            {
                outline.LineTo(points[i].ToSkia());
            }
        }

        if (closed)
        {
            outline.Close();
        }

        return outline;
    }
#pragma warning restore CS0618

    private SKPaint Filling(Brush brush)
    {
        var color = brush.Kind == BrushKind.Solid ? brush.Color : Color.White;
        paint.ColorF = color.WithAlpha(color.A * Alpha).ToSkia();
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = brush.Kind == BrushKind.Solid
            ? null
            : gradients[brush with { Color = brush.Color.Rounded(), EndColor = brush.EndColor.Rounded() }];
        paint.PathEffect = null;
        paint.ColorFilter = null;
        return paint;
    }

    private SKPaint Stroking(Pen pen)
    {
        Filling(pen.Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = pen.Width;
        paint.StrokeCap = pen.RoundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        paint.PathEffect = pen.Dash > 0 ? dashes[pen.Dash] : null;
        return paint;
    }

    private static SKShader GradientOf(Brush brush)
    {
        SKColor[] colors = [(SKColor)brush.Color.ToSkia(), (SKColor)brush.EndColor.ToSkia()];
        return brush.Kind == BrushKind.Linear
            ? SKShader.CreateLinearGradient(brush.Start.ToSkia(), brush.End.ToSkia(), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateRadialGradient(
                brush.Start.ToSkia(), Vector2.Distance(brush.Start, brush.End), colors, SKShaderTileMode.Clamp);
    }

    /// <summary>A short path, by its points.</summary>
    private readonly record struct Outline(int Count, bool Closed, Vector2 A, Vector2 B, Vector2 C, Vector2 D)
    {
        public const int MostPoints = 4;

        public Outline(ReadOnlySpan<Vector2> points, bool closed)
            : this(
                points.Length,
                closed,
                points[0],
                points.Length > 1 ? points[1] : default,
                points.Length > 2 ? points[2] : default,
                points.Length > 3 ? points[3] : default)
        {
        }

#pragma warning disable CS0618
        public SKPath ToPath()
        {
            var path = new SKPath();
            ReadOnlySpan<Vector2> points = [A, B, C, D];
            path.MoveTo(A.ToSkia());
            foreach (var point in points[1..Count])
            {
                path.LineTo(point.ToSkia());
            }

            if (Closed)
            {
                path.Close();
            }

            return path;
        }
#pragma warning restore CS0618
    }

    /// <summary>A painter's state, put back on disposal.</summary>
    public readonly ref struct SavedState
    {
        private readonly Painter painter;
        private readonly Matrix3x2 matrix;
        private readonly float alpha;
        private readonly int depth;

        internal SavedState(Painter painter)
        {
            this.painter = painter;
            (matrix, alpha, depth) = (painter.Matrix, painter.Alpha, painter.Canvas.Save());
        }

        public void Dispose()
        {
            painter.Canvas.RestoreToCount(depth);
            (painter.Matrix, painter.Alpha) = (matrix, alpha);
        }
    }
}
