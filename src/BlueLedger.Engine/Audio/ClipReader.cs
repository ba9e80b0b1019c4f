using NVorbis;

namespace BlueLedger.Engine.Audio;

/// <summary>Hands the device's thread the frames of a clip: a short one from memory, a long one decoded as it plays.</summary>
internal sealed class ClipReader : IDisposable
{
    private const float LongestKeptSeconds = 4;
    private const int WindowFrames = 2048;

    private readonly VorbisReader? decoder;
    private readonly float[] window;
    private readonly int channels;
    private long first;
    private long end;

    public ClipReader(AudioClip clip)
    {
        channels = clip.Channels;
        if (clip.Length <= LongestKeptSeconds)
        {
            window = clip.Samples;
            end = clip.Frames;
        }
        else
        {
            decoder = clip.Open();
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
        if (frame != end)
        {
            decoder!.SeekTo(frame);
        }

        var read = decoder!.ReadSamples(window, 0, window.Length);
        window.AsSpan(read).Clear();
        first = frame;
        end = frame + WindowFrames;
    }
}
