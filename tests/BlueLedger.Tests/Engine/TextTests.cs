/*
 * Checks text without drawing it: how RichText splits tags from plain text, and how TextBlock
 * wraps, shrinks and measures. Expected sizes are taken from other blocks in the same style rather
 * than from fixed widths, so the tests don't depend on the font's exact measures. The last two
 * tests guard Rewrite, which must leave a block equal to a new one and must not allocate once
 * warmed up.
 */
namespace BlueLedger.Tests.Engine;

public sealed class TextTests
{
    private static readonly TextStyle Style = new() { Size = 20, LineSpacing = 1 };

    /// <summary>
    /// A tag counts only if it is known, well formed and closed. A font tag is dropped from the
    /// plain text, while an unclosed b, a stray end tag or an unknown color stays in it as typed.
    /// </summary>
    [Theory]
    [InlineData("<b>KIM:</b> Hello", "KIM: Hello", "KIM:")]
    [InlineData("a <color=#C8402F>red <b>bold</b></color> word", "a red bold word", "bold")]
    [InlineData("by <font=\"Roboto-Black SDF\">Ann</font>", "by Ann", "")]
    [InlineData("<b>never closed", "<b>never closed", "")]
    [InlineData(
        "1 < 2</b> <i>slanted</i> <color=mauve>x</color>", "1 < 2</b> <i>slanted</i> <color=mauve>x</color>", "")]
    public void TagsAreReadAndAllElseIsText(string text, string plain, string bold)
    {
        var rich = RichText.Parse(text);

        Assert.Equal(plain, rich.Plain);
        Assert.Equal(
            bold,
            string.Concat(
                rich.Spans.Where(span => span.Bold).Select(span => plain.Substring(span.Start, span.Length))));
    }

    /// <summary>
    /// The box is exactly one "neighbor" wide. Empty text still takes a line, trailing spaces never
    /// start one, and a hyphen allows a break.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("neighbor", 1)]
    [InlineData("neighbor   ", 1)]
    [InlineData("neighbor neighbor neighbor", 3)]
    [InlineData("break-in-law", 2)]
    [InlineData("a\n\nb", 3)]
    public void LinesBreakBetweenWords(string text, int lines) =>
        Assert.Equal(lines * Style.Size, new TextBlock(text, Style).HeightAt(new TextBlock("neighbor", Style).Width));

    [Fact]
    public void TextShrinksAsFarAsItMayAndThenOverflows()
    {
        var text = new TextBlock("Kowalczyk", Style with { MinSize = 15 });

        Assert.Equal((20, false), Fit(1));
        // 20 * 0.8 = 16 still fits, but 20 * 0.6 = 12 is below MinSize, so the size stops at 15
        // and the text overflows.
        Assert.Equal((16, false), Fit(0.8f));
        Assert.Equal((15, true), Fit(0.6f));

        (float, bool) Fit(float share)
        {
            var box = new Vector2(text.Width * share, 100);
            return (text.SizeIn(box), text.Overflows(box));
        }
    }

    [Theory]
    [InlineData("Kowalczyk", "0:59")]
    [InlineData("0:59", "neighbor neighbor neighbor")]
    [InlineData("<b>KIM:</b> Hello", "plain")]
    [InlineData("plain", "a <color=#C8402F>red <b>bold</b></color> word")]
    public void ARewrittenTextMeasuresAsANewOne(string first, string second)
    {
        var style = Style with { MinSize = 12, Tags = true, UpperCase = true };
        var (rewritten, fresh) = (new TextBlock(first, style), new TextBlock(second, style));
        var box = new Vector2(new TextBlock("neighbor", style).Width, 100);
        // Measures the first text before the rewrite, so that any result wrongly kept from it
        // would show below.
        _ = (rewritten.Width, rewritten.HeightAt(box.X), rewritten.SizeIn(box / 2));

        rewritten.Rewrite(second);

        Assert.Equal(
            (fresh.Plain, fresh.Width, fresh.HeightAt(box.X), fresh.SizeIn(box / 2), fresh.Overflows(box)),
            (rewritten.Plain, rewritten.Width, rewritten.HeightAt(box.X), rewritten.SizeIn(box / 2), rewritten.Overflows(box)));
    }

    [Fact]
    public void ACountdownIsShapedAgainWithoutNewLists()
    {
        var countdown = new TextBlock("1:00", Style);
        string[] seconds = [.. Enumerable.Range(0, 60).Select(second => $"0:{second:00}")];
        // The first round lets the buffers grow. The strings are built beforehand too, so the
        // second round counts only what Rewrite and Width allocate.
        foreach (var text in seconds)
        {
            countdown.Rewrite(text);
            _ = countdown.Width;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var text in seconds)
        {
            countdown.Rewrite(text);
            _ = countdown.Width;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
