namespace BlueLedger.Game.Interface.Theme;

/// <summary>The four faces, and the styles in which they are set.</summary>
public static class Fonts
{
    /// <summary>No text is smaller, so that all of it can be read at 1280×800.</summary>
    public const float Smallest = 20;

    public static readonly Typeface Display = Typeface.Condensed;
    public static readonly Typeface Interface = Typeface.Sans;
    public static readonly Typeface Typewriter = Typeface.Mono;
    public static readonly Typeface Newspaper = Typeface.Slab;

    public static readonly TextStyle Body = new() { Face = Interface, Size = 26, MinSize = Smallest, Color = Inks.Ink };
    public static readonly TextStyle Caption = Body with { Size = 22, Color = Inks.Pencil };
    public static readonly TextStyle Typed = Body with
    {
        Face = Typewriter,
        Bold = true,
        BoldColor = Inks.Red.Shade(0.35f),
        Size = 24,
        LineSpacing = 1.35f,
    };

    public static readonly TextStyle Newsprint = Body with { Face = Newspaper };
    public static readonly TextStyle Heading = Body with
    {
        Face = Display,
        Size = 36,
        MinSize = 26,
        LineSpacing = 1.05f,
        LetterSpacing = 0.02f,
        UpperCase = true,
    };
    public static readonly TextStyle Title = Heading with { Size = 56, MinSize = 36 };
}
