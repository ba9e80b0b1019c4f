namespace BlueLedger.Engine;

/// <summary>A seeded source of uniform random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The dice that the rules roll.</summary>
    public static Dice Rules => Runtime.Shared<Sources>().Rules;

    /// <summary>The dice for what is only seen or heard, so that it never changes how a game goes.</summary>
    public static Dice Decor => Runtime.Shared<Sources>().Decor;

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but never, <paramref name="max"/>; equal bounds give that bound.
    /// </summary>
    public int Range(int min, int max) => random.Next(min, max);

    public float Range(float min, float max) => min + ((max - min) * Value);

    public Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 InUnitSphere()
    {
        var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        return point.LengthSquared() <= 1 ? point : InUnitSphere();
    }

    private sealed class Sources
    {
        public Dice Rules { get; } = new(Runtime.Current.Options.Seed);

        public Dice Decor { get; } = new(~Runtime.Current.Options.Seed);
    }
}
