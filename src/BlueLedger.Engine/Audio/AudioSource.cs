using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Audio;

/// <summary>
/// Plays clips until it is switched off. Its position follows the run's real-time clock, worked out when asked for,
/// so it is the same with or without a device and costs nothing per step.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, float Scale)> oneShots = [];
    private Voice? voice;
    private Transport transport;
    private double markedPosition;
    private double markedAt;

    private enum Transport
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Rewind();
                field = value;
            }
        }
    }

    /// <summary>None stands for <see cref="AudioOutput.DefaultBus"/>.</summary>
    public AudioBus? Output { get; set; }

    public bool PlayOnEnable { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            voice?.Volume = field;
            foreach (var (shot, scale) in oneShots)
            {
                shot.Volume = field * scale;
            }
        }
    } = 1;

    /// <summary>The speed of the playback, and with it the pitch.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Max(value, 0);
            voice?.Pitch = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>True while <see cref="Clip"/> runs: neither paused nor at its end. One-shots do not count.</summary>
    public bool IsPlaying => transport == Transport.Playing && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip. A clip that has run out stands at its length; a stopped one at 0.</summary>
    public float Position
    {
        get => Clip is null ? 0 : (float)(Loop ? Elapsed % Clip.Length : Math.Min(Elapsed, Clip.Length));
        set
        {
            Mark();
            markedPosition = Math.Max(value, 0);
            if (transport == Transport.Playing)
            {
                Sound();
            }
        }
    }

    private double Elapsed =>
        markedPosition + (transport == Transport.Playing ? (Time.RealElapsed - markedAt) * Pitch : 0);

    /// <summary>Plays the clip from its start. Without a clip, or while switched off, nothing happens.</summary>
    public void Play()
    {
        if (Clip is not null && Enabled && Node.IsActiveInHierarchy)
        {
            markedPosition = 0;
            Sound();
        }
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && Enabled && Node.IsActiveInHierarchy
            && AudioOutput.Current.Start(clip, Output, Volume * volumeScale, Pitch, loop: false, 0) is { } shot)
        {
            oneShots.RemoveAll(static earlier => earlier.Voice.IsOver);
            oneShots.Add((shot, volumeScale));
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            Mark();
            transport = Transport.Paused;
            voice?.IsOver = true;
        }
    }

    public void Resume()
    {
        if (transport == Transport.Paused)
        {
            Sound();
        }
    }

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop()
    {
        Rewind();
        oneShots.ForEach(static shot => shot.Voice.IsOver = true);
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Sound()
    {
        (transport, markedAt) = (Transport.Playing, Time.RealElapsed);
        voice?.IsOver = true;
        voice = AudioOutput.Current.Start(Clip!, Output, Volume, Pitch, Loop, markedPosition);
    }

    private void Rewind()
    {
        (transport, markedPosition) = (Transport.Stopped, 0);
        voice?.IsOver = true;
    }

    /// <summary>Settles the time played so far, before something changes how time counts.</summary>
    private void Mark()
    {
        if (transport == Transport.Playing)
        {
            (transport, markedPosition, markedAt) =
                (IsPlaying ? Transport.Playing : Transport.Stopped, Position, Time.RealElapsed);
        }
    }
}
