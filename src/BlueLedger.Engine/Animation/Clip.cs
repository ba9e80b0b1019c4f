namespace BlueLedger.Engine.Animation;

/// <summary>Values that change over some seconds, and events on the way. Key times are rising seconds.</summary>
public sealed class Clip(float length = 0, bool loops = false)
{
    private readonly List<(float Time, Action Raise)> events = [];

    public float Length { get; } = length;

    public bool Loops { get; } = loops && length > 0;

    internal List<Track> Tracks { get; } = [];

    /// <summary>Holds a value for the whole clip.</summary>
    public Clip Hold(Action<float> set, float value) => Float(set, Ease.Linear, (0, value));

    /// <summary>Takes a value from one number to another over the whole clip.</summary>
    public Clip Float(Action<float> set, float from, float to, Easing? easing = null) =>
        Float(set, easing ?? Ease.Linear, (0, from), (Length, to));

    public Clip Float(Action<float> set, Easing easing, params (float Time, float Value)[] keys) =>
        Add(set, value => set(value.X), easing, keys, value => new Vector4(value));

    public Clip Color(Action<Color> set, Easing easing, params (float Time, Color Value)[] keys) =>
        Add(set, v => set(new Color(v.X, v.Y, v.Z, v.W)), easing, keys, c => new Vector4(c.R, c.G, c.B, c.A));

    public Clip Flag(Action<bool> set, params (float Time, bool Value)[] keys) =>
        Add(set, value => set(value.X >= 0.5f), Ease.Step, keys, flag => new Vector4(flag ? 1 : 0));

    /// <summary>Raises an event once each time the clip passes a moment, however long the frame.</summary>
    public Clip At(float time, Action raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (MathF.Min(time, Length), raise));
        return this;
    }

    public Clip AtEnd(Action raise) => At(Length, raise);

    /// <summary>
    /// Collects the events after one playing time and up to another, over as many loops as that spans.
    /// </summary>
    internal void CollectEvents(double after, double upTo, Queue<Action> into)
    {
        var (firstLap, lastLap) = Loops ? ((int)(Math.Max(after, 0) / Length), (int)(upTo / Length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, raise) in events)
            {
                var moment = time + ((double)lap * Length);
                if (moment > after && moment <= upTo)
                {
                    into.Enqueue(raise);
                }
            }
        }
    }

    private Clip Add<T>(
        Delegate set, Action<Vector4> apply, Easing easing, (float Time, T Value)[] keys, Func<T, Vector4> pack)
    {
        Tracks.Add(new Track(set, apply, Array.ConvertAll(keys, key => (key.Time, pack(key.Value))), easing));
        return this;
    }
}
