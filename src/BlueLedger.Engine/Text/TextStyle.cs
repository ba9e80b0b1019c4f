namespace BlueLedger.Engine.Text;

/// <summary>How a text is set. Sizes are in canvas units.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public Typeface Face { get; init; } = Typeface.Sans;

    public float Size { get; init; } = 24;

    /// <summary>A text that does not fit shrinks down to this size. Without one it never shrinks.</summary>
    public float? MinSize { get; init; }

    public Color Color { get; init; } = Color.Black;

    public TextAlign Align { get; init; }

    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>The height of a line as a multiple of the size. Capitals stand in the middle of it.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float LetterSpacing { get; init; }

    public bool Bold { get; init; }

    /// <summary>The colour of what is tagged as bold, for a style in which the weight would not tell.</summary>
    public Color? BoldColor { get; init; }

    public bool UpperCase { get; init; }

    public bool Wrap { get; init; } = true;

    /// <summary>Off for what a player types, so that it shows exactly as typed.</summary>
    public bool Tags { get; init; } = true;
}

/// <summary>Where lines stand across their box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where a text stands between the top and the bottom of its box.</summary>
public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
