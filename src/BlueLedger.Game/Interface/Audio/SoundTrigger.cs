namespace BlueLedger.Game.Interface.Audio;

/// <summary>A component that sounds when something happens to its node.</summary>
public abstract class SoundTrigger : Component
{
    /// <summary>Unless another is given, the node's own source, which is made if need be.</summary>
    public AudioSource Source
    {
        get => field ??= Node.Get<AudioSource>() ?? Node.Attach(new AudioSource());
        init;
    }

    protected override void OnCreate() => _ = Source;
}
