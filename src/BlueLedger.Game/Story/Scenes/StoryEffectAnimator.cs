namespace BlueLedger.Game.Story.Scenes;

/// <summary>Hands the screen effects that a scene animates to the player that shows them.</summary>
public sealed class StoryEffectAnimator : Component
{
    public float EyeOpenAmount { get; set; } = 1;

    public float BlurAmount { get; set; }

    /// <summary>Jack loses consciousness: a blink, a last look, and dark. The clip is one second long.</summary>
    public Clip Fainting() => new Clip(1)
        .Float(open => EyeOpenAmount = open, Ease.InOut, (0.66f, 1), (0.75f, 0.55f), (0.83f, 0.9f), (0.97f, 0))
        .Float(blur => BlurAmount = blur, Ease.Linear, (0.75f, 0), (0.97f, 0.5f));

    protected override void LateUpdate() =>
        (StoryScenePlayer.EyeOpenAmount, StoryScenePlayer.BlurAmount) = (EyeOpenAmount, BlurAmount);
}
