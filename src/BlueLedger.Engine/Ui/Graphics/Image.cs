using BlueLedger.Engine.Assets;
using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>A picture, tinted by the graphic's colour. Left to itself it asks for the picture's own size.</summary>
public sealed class Image : Graphic
{
    public Image(string? path = null, ImageFit fit = ImageFit.Contain) => (Path, Fit) = (path, fit);

    public Picture? Picture
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Node?.InvalidateLayout();
            }
        }
    }

    public string? Path
    {
        get => Picture?.Path;
        set => Picture = string.IsNullOrEmpty(value) ? null : Pictures.Load(value);
    }

    public ImageFit Fit { get; set; }

    /// <summary>Where the picture stands when its shape is not its node's: (0, 0) is the lower left.</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>From 0, in full colour, to 1.</summary>
    public float Greyscale { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float Fill { get; set; } = 1;

    public override float MeasureWidth() =>
        Picture is null ? 0 : Picture.Size.X * (Node.Height / Picture.Size.Y ?? 1);

    public override float MeasureHeight(float width) => Picture is null ? 0 : width * Picture.Size.Y / Picture.Size.X;

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Picture is null || Fill <= 0)
        {
            return;
        }

        var scale = rect.Size / Picture.Size;
        var size = Fit switch
        {
            ImageFit.Contain => Picture.Size * MathF.Min(scale.X, scale.Y),
            ImageFit.Cover => Picture.Size * MathF.Max(scale.X, scale.Y),
            _ => rect.Size,
        };
        var place = new Rect(rect.Min + ((rect.Size - size) * Focus), size);
        using var saved = painter.Save();
        if (Fit == ImageFit.Cover || Fill < 1)
        {
            FillMethod.Clip(painter, place.Intersect(rect), Fill);
        }

        painter.Picture(Picture, place, Color, Greyscale);
    }
}

/// <summary>How a picture takes up a rectangle of another shape.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}
