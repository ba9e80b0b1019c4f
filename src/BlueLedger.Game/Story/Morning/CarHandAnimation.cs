namespace BlueLedger.Game.Story.Morning;

/// <summary>Shows the one of a hand's pictures that is nearest to an animated position.</summary>
public sealed class CarHandAnimation : Component
{
    private int currentFrame = -1;

    public required Node[] Frames { get; init; }

    /// <summary>From 0, the first frame, to 1, the last.</summary>
    public float Position { get; set; }

    protected override void OnEnable()
    {
        currentFrame = -1;
        Show(0);
    }

    protected override void LateUpdate()
    {
        Position = Math.Clamp(Position, 0, 1);
        Show((int)MathF.Round(Position * (Frames.Length - 1)));
    }

    private void Show(int frame)
    {
        if (frame == currentFrame)
        {
            return;
        }

        for (var i = 0; i < Frames.Length; i++)
        {
            Frames[i].Active = i == frame;
        }

        currentFrame = frame;
    }
}
