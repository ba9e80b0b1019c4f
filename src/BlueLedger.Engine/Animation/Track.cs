namespace BlueLedger.Engine.Animation;

/// <summary>The keys of one value in a clip. Tracks with the same setter drive, and blend, the same value.</summary>
internal sealed class Track(Delegate setter, Action<Vector4> apply, (float Time, Vector4 Value)[] keys, Easing easing)
{
    public Delegate Setter { get; } = setter;

    public Action<Vector4> Apply { get; } = apply;

    /// <summary>
    /// Whether two tracks drive the same value. The setters of one view share their target, and a delegate's own
    /// equality asks the runtime about their methods every time; a delegate keeps its method once it has been asked.
    /// </summary>
    public bool Drives(Track other) =>
        ReferenceEquals(Setter, other.Setter)
        || (ReferenceEquals(Setter.Target, other.Setter.Target) && Setter.GetType() == other.Setter.GetType()
            && Setter.Method == other.Setter.Method);

    public Vector4 Sample(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector4.Lerp(from.Value, to.Value, easing((time - from.Time) / (to.Time - from.Time)));
    }
}
