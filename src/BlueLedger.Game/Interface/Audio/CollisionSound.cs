namespace BlueLedger.Game.Interface.Audio;

/// <summary>The sound of a thrown thing that lands hard enough.</summary>
public sealed class CollisionSound : SoundTrigger
{
    public required IReadOnlyList<AudioClip> Sounds { get; init; }

    public float MinCollision { get; init; } = 1;

    /// <summary>Whatever moves the node calls this each time it hits something.</summary>
    public void OnCollision(float impulse)
    {
        if (impulse > MinCollision)
        {
            PlaySound();
        }
    }

    public void PlaySound() => SoundUtility.Play(Sounds, Source);
}
