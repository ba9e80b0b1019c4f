namespace BlueLedger.Game.Interface.Theme;

/// <summary>The few spot inks in which everything is printed.</summary>
public static class Inks
{
    public static readonly Color Ink = Color.Hex(0x1B2130);
    public static readonly Color Paper = Color.Hex(0xF1E9D6);
    public static readonly Color Card = Color.Hex(0xFAF5E8);
    public static readonly Color Manila = Color.Hex(0xD9C08A);
    public static readonly Color Blue = Color.Hex(0x2B4C7E);
    public static readonly Color Red = Color.Hex(0xC8402F);
    public static readonly Color Amber = Color.Hex(0xE9A23B);
    public static readonly Color Teal = Color.Hex(0x3F7F78);
    public static readonly Color Slate = Color.Hex(0x6B7385);

    /// <summary>Lesser text on paper or manila, still dark enough to read.</summary>
    public static readonly Color Pencil = Slate.Shade(0.45f);

    /// <summary>Lesser text on ink.</summary>
    public static readonly Color Mist = Slate.Tint(0.6f);

    /// <summary>Empty gauges, rules and the edges of paper.</summary>
    public static readonly Color Faint = Paper.Shade(0.14f);

    /// <summary>The one hard shadow.</summary>
    public static readonly Color Shadow = Color.Hex(0x0B0E16).WithAlpha(0.38f);

    /// <summary>What a window lays over the things behind it.</summary>
    public static readonly Color Veil = Color.Hex(0x0B0E16).WithAlpha(0.45f);

    extension(Color color)
    {
        /// <summary>Mixed with ink.</summary>
        public Color Shade(float amount) => Color.Lerp(color, Ink, amount).WithAlpha(color.A);

        /// <summary>Mixed with the white of a card.</summary>
        public Color Tint(float amount) => Color.Lerp(color, Card, amount).WithAlpha(color.A);
    }
}
