namespace BlueLedger.Game.CityMap.Weather;

/// <summary>
/// Streaks or flakes that fall through a rectangle. Each one's place follows from its number and the time, so they
/// cost nothing unless they are drawn.
/// </summary>
public sealed class Precipitation : Graphic
{
    /// <summary>Particles a second; 0 is off.</summary>
    public float EmissionRate { get; set; }

    /// <summary>The seconds that one takes on average.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The way that one travels in its life.</summary>
    public Vector2 Fall { get; init; }

    /// <summary>The share of that way that shows as a streak; flakes have none.</summary>
    public float Streak { get; init; }

    public float Size { get; init; } = 2;

    /// <summary>How far one drifts from side to side.</summary>
    public float Sway { get; init; }

    public static Precipitation Rain() => new()
    {
        Color = Color.Hex(0xCFE0F5).WithAlpha(0.55f),
        EmissionRate = 340,
        Lifetime = 0.5f,
        Fall = new(-70, -420),
        Streak = 0.1f,
        Size = 1.6f,
    };

    public static Precipitation Snow() => new()
    {
        Color = Color.White.WithAlpha(0.9f),
        EmissionRate = 50,
        Lifetime = 5,
        Fall = new(40, -260),
        Size = 2.8f,
        Sway = 14,
    };

    protected override void Draw(Painter painter, Rect rect)
    {
        for (var i = 0; i < EmissionRate * Lifetime; i++)
        {
            var nearness = 0.6f + (0.8f * Hash(i, -1));
            var age = (Time.Elapsed * nearness / Lifetime) + Hash(i, -2);
            var (life, progress) = ((int)age, (float)(age % 1));
            var start = rect.Min + (rect.Size * new Vector2(Hash(i, 2 * life), Hash(i, (2 * life) + 1)));
            var at = start + (Fall * (progress - 0.5f)) + new Vector2(Sway * MathF.Sin((progress * MathF.Tau) + i), 0);
            var color = Color.WithAlpha(Color.A * MathF.Min(1.6f * Ease.Arc(progress), 1));
            if (Streak > 0)
            {
                painter.Line(at, at - (Fall * Streak * nearness), new Pen(color, Size * nearness));
            }
            else
            {
                painter.FillCircle(at, Size * nearness, color);
            }
        }
    }

    private static float Hash(int particle, int salt)
    {
        var bits = ((uint)particle * 0x9E3779B1) ^ ((uint)salt * 0x85EBCA6B);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
