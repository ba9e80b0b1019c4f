using System.Text;

namespace BlueLedger.Engine.Text;

/// <summary>A text turned into glyphs, ready to be broken into lines at any size and width.</summary>
internal sealed class ShapedText
{
    // Layout hands a text back the very width that it asked for, give or take a rounding error.
    private const float Tolerance = 0.001f;

    private readonly List<Glyph> glyphs = [];

    public ShapedText(string text, TextStyle style) => Reshape(text, style);

    public string Plain { get; private set; } = "";

    public IReadOnlyList<Glyph> Glyphs => glyphs;

    /// <summary>Shapes another text into the same list of glyphs.</summary>
    public void Reshape(string text, TextStyle style)
    {
        glyphs.Clear();
        if (!style.Tags || !text.Contains('<'))
        {
            // Most texts have no tags: one span in the style's own font, with nothing to parse.
            Plain = style.UpperCase ? text.ToUpperInvariant() : text;
            Shape(new TextSpan(0, Plain.Length), style.Face.FontFor(style.Bold));
        }
        else
        {
            var rich = RichText.Parse(text);
            Plain = style.UpperCase ? rich.Plain.ToUpperInvariant() : rich.Plain;
            foreach (var span in rich.Spans)
            {
                var inked = span with { Color = span.Color ?? (span.Bold ? style.BoldColor : null) };
                Shape(inked, NamedFont(span.Font) ?? style.Face.FontFor(style.Bold || span.Bold));
            }
        }

        for (var i = 0; i < glyphs.Count; i++)
        {
            glyphs[i] = glyphs[i] with { Advance = glyphs[i].Advance + style.LetterSpacing };
        }
    }

    public bool IsBlank(int glyph) => CharacterOf(glyph) is ' ' or '\n' or '\r' or '\t';

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/>, given in sizes.</summary>
    public void Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        do
        {
            lines.Add(LineFrom(start, width + Tolerance));
            start = lines[^1].End;
        }
        while (start < glyphs.Count);
    }

    // The name is "Family-Style", and anything after a blank is ignored.
    private static Font? NamedFont(string? name) =>
        name?.Split('-', 2) switch
        {
            [var family, var style] => FontLibrary.Find(family, style.Split(' ')[0]),
            [var family] => FontLibrary.Find(family, "Regular"),
            _ => null,
        };

    private char CharacterOf(int glyph) => Plain[glyphs[glyph].Character];

    private TextLine LineFrom(int start, float width)
    {
        TextLine? lastBreak = null;
        float pen = 0, inked = 0;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = CharacterOf(i);
            if (character == '\n')
            {
                return new TextLine(start, i + 1, inked);
            }

            pen += glyphs[i].Advance;
            if (!IsBlank(i))
            {
                if (pen > width && i > start)
                {
                    return lastBreak ?? new TextLine(start, i, inked, SplitsWord: true);
                }

                inked = pen;
            }

            var followsLetter = i > start && char.IsLetter(CharacterOf(i - 1));
            if (character == ' ' || (character is '-' or '—' && followsLetter))
            {
                lastBreak = new TextLine(start, i + 1, inked);
            }
        }

        return new TextLine(start, glyphs.Count, inked);
    }

    private void Shape(TextSpan span, Font font)
    {
        var (start, position, current) = (span.Start, span.Start, font);
        foreach (var rune in Plain.AsSpan(span.Start, span.Length).EnumerateRunes())
        {
            var wanted = Rune.IsControl(rune) || font.Has(rune.Value) ? font : FontLibrary.Covering(rune.Value) ?? font;
            if (wanted != current)
            {
                current.Shape(Plain, start, position - start, span.Color, glyphs);
                (start, current) = (position, wanted);
            }

            position += rune.Utf16SequenceLength;
        }

        current.Shape(Plain, start, position - start, span.Color, glyphs);
    }
}

/// <summary>A line as a range of glyphs. Its width, in sizes, leaves out the blanks at its end.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool SplitsWord = false);
