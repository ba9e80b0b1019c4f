namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>The lettering of the dream's arcade game: loud, and in the colours of an old cabinet.</summary>
internal static class WCLook
{
    public static readonly TextStyle Entry = Fonts.Title with { Size = 64, Color = Inks.Amber, LetterSpacing = 0.08f, Align = TextAlign.Center };

    public static readonly TextStyle Hint = Fonts.Heading with { Size = 30, Color = Inks.Card, LetterSpacing = 0.1f, Align = TextAlign.Center };

    public static readonly TextStyle Banner = Fonts.Title with { Size = 120, MinSize = 60, Color = Inks.Amber, Align = TextAlign.Center };

    public static readonly TextStyle Score = Fonts.Title with { Size = 72, Color = Inks.Card, Align = TextAlign.Center };

    public static readonly TextStyle Points = Fonts.Title with { Size = 48, Color = Inks.Amber, Align = TextAlign.Center };
}
