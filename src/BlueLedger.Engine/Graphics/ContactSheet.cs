/*
 * Lays pictures out in a grid on a page of fixed width and writes it as a PNG. Save sizes all
 * cells alike from the average aspect ratio, then moves the canvas to each cell in turn, so that
 * DrawCell can draw as if at the origin. The page's height follows from the number of rows.
 */
using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>Many pictures side by side on one labelled page.</summary>
public static class ContactSheet
{
    private const int Width = 1920;
    private const int Height = 1200;
    private const int Gap = 8;
    private const int LabelHeight = 20;

    private static readonly SKColor Ground = new(0xB9, 0xB6, 0xAC);

    /// <summary>
    /// Writes a PNG file. Without <paramref name="columns"/>, the sheet comes out about screen-shaped.
    /// </summary>
    public static void Save(IReadOnlyList<Picture> pictures, string file, int? columns = null)
    {
        // An empty list throws here.
        var aspect = pictures.Average(picture => picture.Size.X / picture.Size.Y);
        // Solves for the columns at which the grid's height nears the page's: 12 pictures at 16:9
        // give the root of 10.8, about 3.3, rounded up to 4.
        var across = columns ?? (int)MathF.Ceiling(MathF.Sqrt(pictures.Count * Width / (Height * aspect)));
        var cellWidth = ((Width - Gap) / across) - Gap;
        var cell = new Vector2(cellWidth, MathF.Round(cellWidth / aspect));
        var pitch = cell + new Vector2(Gap, LabelHeight + Gap);
        // Rounds up, so that a part-filled last row gets its room.
        var rows = (pictures.Count + across - 1) / across;

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(rows * pitch.Y) + Gap));
        surface.Canvas.Clear(Ground);
        foreach (var (index, picture) in pictures.Index())
        {
            surface.Canvas.Save();
            surface.Canvas.Translate(Gap + (index % across * pitch.X), Gap + (index / across * pitch.Y));
            DrawCell(surface.Canvas, picture, cell);
            surface.Canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    private static void DrawCell(SKCanvas canvas, Picture picture, Vector2 cell)
    {
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint();
        var label = picture.Path;
        // Drops characters from the front until the label fits, which keeps the end of the path.
        while (font.MeasureText(label) > cell.X)
        {
            label = label[1..];
        }

        canvas.DrawText(label, 0, cell.Y + font.Size + 2, SKTextAlign.Left, font, ink);
        // The smaller ratio fits the whole picture in without distortion. The label comes before
        // the scaling, so its size is the same in each cell.
        canvas.Scale(Math.Min(cell.X / picture.Size.X, cell.Y / picture.Size.Y));
        canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
        if (picture.Drawing is { } drawing)
        {
            canvas.DrawPicture(drawing);
        }
    }
}
