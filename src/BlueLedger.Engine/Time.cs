namespace BlueLedger.Engine;

/// <summary>The clock of the run: a fixed step, which the global time scale stretches.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step in real seconds.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    public const float MaxScale = 30;

    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = Math.Clamp(value, 0, MaxScale);
    }

    /// <summary>The length of this step in scaled seconds. A new scale counts from the next step.</summary>
    public static float Delta => Now.Delta;

    public static long Frame => Now.Frame;

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Elapsed => Now.Elapsed;

    public static double RealElapsed => (double)Now.Frame / StepsPerSecond;

    private static Clock Now => Runtime.Shared<Clock>();

    internal static void Advance()
    {
        var clock = Now;
        clock.Frame++;
        clock.Delta = RealDelta * clock.Scale;
        clock.Elapsed += clock.Delta;
    }

    private sealed class Clock
    {
        public float Scale = 1;
        public float Delta = RealDelta;
        public long Frame;
        public double Elapsed;
    }
}
