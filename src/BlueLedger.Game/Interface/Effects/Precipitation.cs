namespace BlueLedger.Game.Interface.Effects;

/// <summary>Rain or snow over a rectangle. Where each drop is follows from the time alone.</summary>
public sealed class Precipitation(Vector2 velocity, float streakSeconds, float width) : Graphic
{
    private const float AreaPerDrop = 14000;

    /// <summary>How far the view has moved to the right through the weather.</summary>
    public float Travel { get; set; }

    public static Precipitation Rain() => new(new Vector2(-260, -1300), 0.04f, 2) { Color = Inks.Mist.WithAlpha(0.45f) };

    public static Precipitation Snow() => new(new Vector2(-40, -130), 0.004f, 8) { Color = Inks.Card };

    protected override void Draw(Painter painter, Rect rect)
    {
        for (var i = 0; i < rect.Width * rect.Height / AreaPerDrop; i++)
        {
            var nearness = float.Lerp(0.55f, 1, Fraction(i * i * 0.3719));
            var place = rect.Min + (rect.Size * new Vector2(
                Fraction((i * 0.7549) + (((Time.Elapsed * velocity.X) - Travel) * nearness / rect.Width)),
                Fraction((i * 0.5698) + (Time.Elapsed * velocity.Y * nearness / rect.Height))));
            painter.Line(place, place - (velocity * streakSeconds * nearness), new Pen(Color, width * nearness, RoundEnds: true));
        }
    }

    private static float Fraction(double value) => (float)(value - Math.Floor(value));
}
