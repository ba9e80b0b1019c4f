namespace BlueLedger.Game.Interface.Audio;

/// <summary>Lets an animation or a button start one of several clips.</summary>
public sealed class MultiSoundPlayAction : SoundTrigger
{
    public required IReadOnlyList<AudioClip?> Clips { get; init; }

    public void PlaySound(int index) => SoundUtility.PlayOneShot(Clips[index], Source);
}
