namespace BlueLedger.Game.Interface.Audio;

/// <summary>Lets an animation or a button start the source's own clip.</summary>
public sealed class SoundPlayAction : SoundTrigger
{
    public void PlaySound() => Source.Play();
}
