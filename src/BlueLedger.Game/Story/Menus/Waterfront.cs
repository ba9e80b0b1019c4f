namespace BlueLedger.Game.Story.Menus;

/// <summary>The picture behind the main menu: the chief on the quay, at night and in the rain, under the game's name.</summary>
public sealed class Waterfront : View
{
    private const float CrossingSeconds = 150;
    private const float BeaconSeconds = 1.4f;

    /// <summary>As wide as the widest screen and as high as the squarest.</summary>
    private static readonly Vector2 SetSize = new(2560, 1440);

    protected override Node Build()
    {
        var (clouds, freighter) = (Piece("Menus/Clouds", 1100, 200), Piece("Menus/Freighter", 0, 770));
        var (red, blue) = (Piece("Menus/BeaconRed", 1855, 874), Piece("Menus/BeaconBlue", 1805, 874));
        var sign = Piece("Menus/Sign", 400, 226);
        var rain = OnNode(new Precipitation { EmissionRate = 700, Lifetime = 0.5f, Fall = new(-130, -680), Streak = 0.08f })
            .Inked(Inks.Mist.WithAlpha(0.45f));
        var hum = new AudioSource { Clip = AudioClip.Load("Sounds/Neon"), Output = Mixers.Current.Ambience, Loop = true, PlayOnEnable = true };
        var patter = new AudioSource { Clip = AudioClip.Load("Sounds/Map/Rain"), Output = Mixers.Current.Ambience, Loop = true, PlayOnEnable = true };
        var drift = new Clip(CrossingSeconds, loops: true)
            .Float(x => freighter.Node.Position = freighter.Node.Position with { X = x }, Ease.Linear, (0, 850), (80, SetSize.X), (80, -650), (CrossingSeconds, 850))
            .Float(x => clouds.Node.Position = clouds.Node.Position with { X = x }, Ease.InOut, (0, 1100), (75, 1500), (CrossingSeconds, 1100));
        var flash = new Clip(BeaconSeconds, loops: true).Float(t => (red.Node.Alpha, blue.Node.Alpha) = (Ease.Arc(t), 1 - Ease.Arc(t)), 0, 1);
        var set = Stack(Piece("Menus/Harbor", 0, 0), clouds, freighter, Piece("Menus/Quay", 0, 340), red, blue, sign, rain);
        return Stack(Fill(Inks.Ink), set.Sized(SetSize.X, SetSize.Y).At(Anchor.Center).Clipped()).With(
            hum,
            patter,
            Animator.Playing(drift),
            Animator.Playing(flash),
            new FlickerEffect { Target = sign, NoiseSound = hum, Frequency = 6, ClampMin = 0.72f },
            new ScriptEnablerBasedOnQuality { Script = rain });
    }

    /// <summary>A picture at its own size, placed as it was drawn: from the upper left corner of the set.</summary>
    private static Image Piece(string path, float x, float y) => Art(path).At(Anchor.TopLeft, x, -y);
}
