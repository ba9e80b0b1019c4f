/*
 * Keeps one looping source on a persistent component and remembers the last record. PlayMusic
 * clears away the old record and any fade before it starts the new one. StopMusic fades by
 * lowering AudioManager's music multiplier, not the source's own volume, and each way of stopping
 * ends in StopMusicImmediately, which puts the multiplier back to 1.
 */
using BlueLedger.Game.Pastimes.Records;

namespace BlueLedger.Game.Interface.Audio;

/// <summary>Plays the chosen record over and over, from scene to scene, until it is stopped.</summary>
public sealed class MusicManager : Component
{
    private Routine? stopFade;

    public static MusicManager Instance => Runtime.Persistent<MusicManager>();

    public AudioSource MusicSource { get; } = new() { Output = Mixers.Current.Music, Loop = true };

    /// <summary>The record that was put on last, also after it has stopped.</summary>
    public Vinyl? CurrentMusic { get; private set; }

    public bool IsPlaying => CurrentMusic is not null && MusicSource.IsPlaying;

    public float CurrentTime => IsPlaying ? MusicSource.Position : 0;

    public static void Initialize() => Runtime.Persistent<MusicManager>();

    public void PlayMusic(Vinyl vinyl)
    {
        CurrentMusic = vinyl;
        StopMusicImmediately();
        MusicSource.Clip = vinyl.Music;
        MusicSource.Play();
    }

    public void StopMusicImmediately()
    {
        // A fade left running would go on lowering the multiplier and then stop the record that
        // was put on after it.
        stopFade?.Stop();
        MusicSource.Stop();
        AudioManager.SetMusicVolumMultipier(1);
    }

    public void StopMusic(float fadeDuration)
    {
        // With no time to fade over, the music is cut at once.
        if (fadeDuration <= 0)
        {
            StopMusicImmediately();
            return;
        }

        stopFade?.Stop();
        stopFade = Run(FadeOut(fadeDuration));
    }

    protected override void OnCreate() => Node.Attach(MusicSource);

    private IEnumerable<Wait> FadeOut(float seconds)
    {
        // Progress runs from 0 to 1, so a quarter of the way through the multiplier is 0.75.
        yield return Wait.Over(seconds, progress => AudioManager.SetMusicVolumMultipier(1 - progress));
        StopMusicImmediately();
    }
}
