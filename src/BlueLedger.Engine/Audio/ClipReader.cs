namespace BlueLedger.Engine.Audio;

/// <summary>The frames of a clip: a short one from memory, a long one decoded as it plays.</summary>
internal sealed class ClipReader : IDisposable
{
    private const float LongestKeptSeconds = 4;
    private const int WindowFrames = 2048;

    /// <summary>The most that one page of an Ogg file holds.</summary>
    private const int PageFrames = 1 << 18;

    private readonly AudioClip clip;
    private readonly float[] window;
    private readonly int channels;
    private VorbisFile? decoder;
    private long first;
    private long end;

    public ClipReader(AudioClip clip)
    {
        this.clip = clip;
        channels = clip.Channels;
        if (clip.Length <= LongestKeptSeconds)
        {
            window = clip.Samples;
            end = clip.Frames;
        }
        else
        {
            window = new float[WindowFrames * channels];
        }
    }

    /// <summary>Left and right at a frame within the clip. Reading forwards is cheap; a jump costs a seek.</summary>
    public Vector2 this[long frame]
    {
        get
        {
            if (frame < first || frame >= end)
            {
                MoveWindowTo(frame);
            }

            var index = (int)(frame - first) * channels;
            return new Vector2(window[index], window[index + channels - 1]);
        }
    }

    public void Dispose() => decoder?.Dispose();

    private void MoveWindowTo(long frame)
    {
        if (decoder is null || frame < first || frame > end + PageFrames)
        {
            decoder?.Dispose();
            decoder = clip.Open();

            // The decoder cannot seek into a file's first or last page: those are reached by reading on.
            var landing = Math.Min(frame, clip.Frames - PageFrames);
            end = landing < PageFrames ? 0 : decoder.SeekBefore(landing);
        }

        while (end <= frame)
        {
            window.AsSpan(decoder.ReadSamples(window, 0, window.Length)).Clear();
            (first, end) = (end, end + WindowFrames);
        }
    }
}
