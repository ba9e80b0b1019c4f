using BlueLedger.Engine.Graphics;
using SkiaSharp;

namespace BlueLedger.Engine.Text;

/// <summary>One text in one style: measured, fitted into a box and drawn. It remembers its last fit.</summary>
public sealed class TextBlock(string text, TextStyle style)
{
    private const float Slack = 0.5f;

    private readonly ShapedText shaped = new(text, style);
    private readonly List<TextLine> lines = new(1);
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = new(1);
    private (float Width, float Size) brokenFor = (float.NaN, 0);
    private (Vector2 Box, float Size) fitted = (new Vector2(float.NaN), 0);
    private (Vector2 Box, int Characters) runsFor = (new Vector2(float.NaN), 0);
    private float? naturalWidth;

    /// <summary>Takes another text in the same style, keeping the lists that the last one filled.</summary>
    public void Rewrite(string text)
    {
        shaped.Reshape(text, style);
        (brokenFor, fitted, runsFor, naturalWidth) =
            ((float.NaN, 0), (new Vector2(float.NaN), 0), (new Vector2(float.NaN), 0), null);
    }

    /// <summary>The characters that show, without the tags.</summary>
    public string Plain => shaped.Plain;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float Width => naturalWidth ??= Extent(float.PositiveInfinity, style.Size).X;

    /// <summary>The height that the text needs at its full size.</summary>
    public float HeightAt(float width) => Extent(width, style.Size).Y;

    /// <summary>The largest size at which the text fits the box, or the smallest that its style allows.</summary>
    public float SizeIn(Vector2 box)
    {
        if (fitted.Box != box)
        {
            var size = style.Size;
            while (size > style.MinSize && !Fits(box, size))
            {
                size = MathF.Max(size - 1, style.MinSize.Value);
            }

            fitted = (box, size);
        }

        return fitted.Size;
    }

    /// <summary>Whether the text spills out of the box, or a word has to be cut in two.</summary>
    public bool Overflows(Vector2 box) => Plain.Length > 0 && !Fits(box, SizeIn(box));

    /// <summary>The line-high place of no width just before a character.</summary>
    public Rect CaretIn(Rect box, int character)
    {
        var size = SizeIn(box.Size);
        Break(box.Width, size);
        var row = Math.Max(0, lines.FindLastIndex(
            line => line.Start < line.End && shaped.Glyphs[line.Start].Character <= character));
        var start = LineStart(row, box.Size, size);
        for (var i = lines[row].Start; i < lines[row].End && shaped.Glyphs[i].Character < character; i++)
        {
            start.X += shaped.Glyphs[i].Advance * size;
        }

        var height = size * style.LineSpacing;
        return new Rect(box.X + start.X, box.Top - start.Y - (height / 2), 0, height);
    }

    /// <summary>Draws the first <paramref name="characters"/> of the text where they stand in the whole.</summary>
    public void Draw(Painter painter, Rect box, Color color, int characters = int.MaxValue)
    {
        if (runsFor != (box.Size, characters))
        {
            runsFor = (box.Size, characters);
            BuildRuns(painter, box.Size, characters);
        }

        foreach (var (blob, tagged) in runs)
        {
            painter.Glyphs(blob, new Vector2(box.X, box.Top), tagged?.WithAlpha(tagged.Value.A * color.A) ?? color);
        }
    }

    private bool Fits(Vector2 box, float size)
    {
        // The air above the first line and below the last may hang over.
        var extent = Extent(box.X, size) - new Vector2(Slack, Slack + (size * MathF.Max(style.LineSpacing - 1, 0)));
        return extent.X <= box.X && extent.Y <= box.Y && !lines.Exists(static line => line.SplitsWord);
    }

    private Vector2 Extent(float width, float size)
    {
        Break(width, size);
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return new Vector2(widest, lines.Count * style.LineSpacing) * size;
    }

    private void Break(float width, float size)
    {
        if (brokenFor != (width, size))
        {
            brokenFor = (width, size);
            shaped.Break(style.Wrap ? width / size : float.PositiveInfinity, lines);
        }
    }

    /// <summary>The middle of a line's left end, measured right and down from the box's upper left corner.</summary>
    private Vector2 LineStart(int row, Vector2 box, float size)
    {
        var height = size * style.LineSpacing;
        var spare = box - new Vector2(lines[row].Width * size, lines.Count * height);
        var share = new Vector2((int)style.Align, (int)style.VerticalAlign) / 2;
        return (spare * share) + new Vector2(0, (row + 0.5f) * height);
    }

    private void BuildRuns(Painter painter, Vector2 box, int characters)
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        var size = SizeIn(box);
        Break(box.X, size);
        var toBaseline = new Vector2(0, style.Face.FontFor(style.Bold).CapHeight * size / 2);
        Glyph? unfinished = null;
        for (var row = 0; row < lines.Count; row++)
        {
            var pen = LineStart(row, box, size) + toBaseline;
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                var glyph = shaped.Glyphs[i];
                if (glyph.Character < characters && !shaped.IsBlank(i))
                {
                    if (unfinished?.Font != glyph.Font || unfinished?.Color != glyph.Color)
                    {
                        FinishRun();
                    }

                    painter.GlyphRun.Add(glyph.Id, pen + (glyph.Offset * new Vector2(size, -size)));
                    unfinished = glyph;
                }

                pen.X += glyph.Advance * size;
            }
        }

        FinishRun();

        void FinishRun()
        {
            if (unfinished is { } last)
            {
                runs.Add((painter.GlyphRun.Finish(last.Font, size), last.Color));
            }
        }
    }
}
