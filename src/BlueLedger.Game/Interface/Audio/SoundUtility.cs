namespace BlueLedger.Game.Interface.Audio;

/// <summary>Plays effects, each time a little differently, so that repeated sounds do not sound mechanical.</summary>
public static class SoundUtility
{
    private static float SomePitch => Dice.Decor.Range(0.9f, 1.1f);

    private static float SomeVolume => Dice.Decor.Range(0.85f, 1.15f);

    /// <summary>Plays a sound such as "Sounds/Ui/Click" without a source, so that it outlasts its window.</summary>
    public static void PlayInterface(string path)
    {
        if (AudioClip.Load(path) is { } clip)
        {
            AudioOutput.Current.Play(clip, AudioManager.InterfaceBus, SomeVolume, SomePitch);
        }
    }

    /// <summary>Replaces whatever the source plays.</summary>
    public static void Play(AudioClip? clip, AudioSource source)
    {
        WarnOfNone(clip);
        (source.Clip, source.Pitch, source.Volume) = (clip, SomePitch, SomeVolume);
        source.Play();
    }

    /// <summary>Plays over whatever the source plays, at the source's pitch.</summary>
    public static void PlayOneShot(AudioClip? clip, AudioSource source)
    {
        WarnOfNone(clip);
        source.PlayOneShot(clip, SomeVolume);
    }

    /// <summary>Plays the sound at a path in place of whatever the source plays; nothing when no path is given.</summary>
    public static void PlayIfAny(string? path, AudioSource source)
    {
        if (!string.IsNullOrEmpty(path))
        {
            Play(AudioClip.Load(path), source);
        }
    }

    public static void Play(IReadOnlyList<AudioClip>? clips, AudioSource source)
    {
        if (clips is { Count: > 0 })
        {
            Play(OneOf(clips), source);
        }
    }

    public static void PlayOneShot(IReadOnlyList<AudioClip>? clips, AudioSource source)
    {
        if (clips is { Count: > 0 })
        {
            PlayOneShot(OneOf(clips), source);
        }
    }

    private static AudioClip OneOf(IReadOnlyList<AudioClip> clips) => clips[Dice.Decor.Range(0, clips.Count)];

    private static void WarnOfNone(AudioClip? clip)
    {
        if (clip is null)
        {
            Log.Warning("The clip to play was null");
        }
    }
}
