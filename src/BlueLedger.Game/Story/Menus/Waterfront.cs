namespace BlueLedger.Game.Story.Menus;

/// <summary>The picture behind the main menu: the chief on the quay, at night and in the rain.</summary>
public sealed class Waterfront : View
{
    private const float BeaconSeconds = 1.4f;
    private const string QuayPicture = "Menus/Quay";

    /// <summary>As wide as the widest screen and as high as the squarest.</summary>
    private static readonly Vector2 SetSize = new(2560, 1440);

    /// <summary>The chief on the quay, with the look of the day that the save would continue.</summary>
    public Image Quay { get; private set; } = null!;

    /// <summary>Draws the chief again, once the save has been read.</summary>
    public void Redress() => Quay.Path = QuayPicture;

    protected override Node Build()
    {
        var sign = Piece("Menus/Sign", 400, 226);
        var hum = Ambience("Sounds/Neon");
        var rain = new Precipitation { EmissionRate = 700, Lifetime = 0.5f, Fall = new(-130, -680), Streak = 0.08f };
        var set = Stack(
            Piece("Menus/Harbor", 0, 0),
            Drifting(Piece("Menus/Clouds", 0, 200), Ease.InOut, (0, 1100), (75, 1500), (150, 1100)),
            Drifting(Piece("Menus/Freighter", 0, 770), Ease.Linear, (0, 850), (90, SetSize.X), (90, -650), (170, 850)),
            Quay = Piece(QuayPicture, 0, 340),
            Flashing(Piece("Menus/BeaconRed", 1855, 874), from: 0),
            Flashing(Piece("Menus/BeaconBlue", 1805, 874), from: 1),
            sign,
            OnNode(rain).Inked(Inks.Mist.WithAlpha(0.45f)));
        return Stack(Fill(Inks.Ink), set.Sized(SetSize.X, SetSize.Y).At(Anchor.Center).Clipped()).With(
            hum,
            Ambience("Sounds/Map/Rain"),
            new FlickerEffect { Target = sign, NoiseSound = hum, Frequency = 6, ClampMin = 0.72f },
            new ScriptEnablerBasedOnQuality { Script = rain });
    }

    private static AudioSource Ambience(string path) =>
        new() { Clip = AudioClip.Load(path), Output = Mixers.Current.Ambience, Loop = true, PlayOnEnable = true };

    private static Image Drifting(Image piece, Easing easing, params (float Time, float X)[] keys) =>
        piece.With(Animator.Playing(new Clip(keys[^1].Time, loops: true)
            .Float(x => piece.Node.Position = piece.Node.Position with { X = x }, easing, keys)));

    private static Image Flashing(Image piece, float from) =>
        piece.With(Animator.Playing(new Clip(BeaconSeconds, loops: true)
            .Float(alpha => piece.Node.Alpha = alpha, from, 1 - from, Ease.Arc)));

    /// <summary>A picture at its own size, placed as it was drawn: from the upper left corner of the set.</summary>
    private static Image Piece(string path, float x, float y) => Art(path).At(Anchor.TopLeft, x, -y);
}
