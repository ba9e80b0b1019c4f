namespace BlueLedger.Game.Interface.Audio;

/// <summary>Holds a mix for as long as its node is switched on.</summary>
public sealed class AudioSnapshotForObject : AudioSnapshotBlender
{
    protected override void OnEnable() => FadeToTarget(BlendTime);

    protected override void OnDisable() => FadeToDefault(BlendTime);
}
