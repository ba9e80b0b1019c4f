namespace BlueLedger.Game.Interface.Audio;

/// <summary>Holds a mix for as long as its scene is loaded.</summary>
public sealed class AudioSnapshotForScene : AudioSnapshotBlender
{
    protected override void OnStart() => FadeToTarget(BlendTime);

    protected override void OnDestroy() => FadeToDefault(BlendTime);
}
