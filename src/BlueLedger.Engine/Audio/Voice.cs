namespace BlueLedger.Engine.Audio;

/// <summary>One playback on the device. The game's thread sets its controls and the device's renders it.</summary>
internal sealed class Voice(AudioClip clip, AudioBus? bus, double startSeconds) : IDisposable
{
    /// <summary>Faster than this, a sound is only a screech, and dear to decode: it winds on in silence.</summary>
    private const float HighestAudiblePitch = 4;

    /// <summary>How much of the way to each new sample a fully muffled sound gets: a cut-off near 700 Hz.</summary>
    private const float MuffledResponse = 0.09f;

    private ClipReader? reader;
    private double seconds = startSeconds;
    private float gain = float.NaN;
    private long heldFrame = long.MinValue;
    private Vector2 held;
    private Vector2 following;
    private Vector2 filtered;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Set by the game to end the sound, and by the device when it has run out.</summary>
    public bool IsOver { get; set; }

    /// <summary>Adds the next block to the mix. False when this block was the last.</summary>
    public bool Render(Span<Vector2> mix)
    {
        var (isLast, pitch) = (IsOver, Pitch);
        var target = isLast || pitch is <= 0 or > HighestAudiblePitch ? 0 : Volume * (bus?.Gain ?? 1);
        if (float.IsNaN(gain))
        {
            // From its start a clip keeps its attack; from the middle it must ease in, or it clicks.
            gain = seconds > 0 ? 0 : target;
        }

        var step = (double)Math.Max(pitch, 0) / AudioOutput.SampleRate;
        if (Math.Max(gain, target) > Decibels.Inaudible)
        {
            Add(mix, step, target);
        }

        gain = target;
        seconds += step * mix.Length;
        if (!Loop && seconds >= clip.Length)
        {
            IsOver = isLast = true;
        }

        return !isLast;
    }

    public void Dispose() => reader?.Dispose();

    private void Add(Span<Vector2> mix, double step, float targetGain)
    {
        var response = MathF.Pow(MuffledResponse, bus?.Muffle ?? 0);
        var rate = clip.Rate;
        for (var i = 0; i < mix.Length; i++)
        {
            filtered = Vector2.Lerp(filtered, SampleAt((seconds + (i * step)) * rate), response);
            mix[i] += filtered * float.Lerp(gain, targetGain, (float)i / mix.Length);
        }
    }

    private Vector2 SampleAt(double position)
    {
        var frame = (long)position;
        if (frame > heldFrame)
        {
            held = frame == heldFrame + 1 ? following : Read(frame);
            following = Read(frame + 1);
            heldFrame = frame;
        }

        return Vector2.Lerp(held, following, (float)(position - heldFrame));
    }

    private Vector2 Read(long frame)
    {
        reader ??= new ClipReader(clip);
        var frames = clip.Frames;
        return frame < frames || Loop ? reader[frame % frames] : Vector2.Zero;
    }
}
