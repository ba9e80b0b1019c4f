namespace BlueLedger.Engine.Animation;

/// <summary>Turns even progress from 0 to 1 into the pace of a movement.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Goes a little too far and settles back.</summary>
    public static float OutBack(float t) => 1 + ((Overshoot + 1) * In(t - 1)) + (Overshoot * (t - 1) * (t - 1));

    /// <summary>Rises to 1 half-way and returns to 0.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Holds the old value until the very end.</summary>
    public static float Step(float t) => t < 1 ? 0 : 1;
}
