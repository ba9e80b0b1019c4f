namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Switches an effect off while the quality of effects is set too low for it.</summary>
public sealed class ScriptEnablerBasedOnQuality : Component
{
    private int previousQuality = -1;

    public required Component Script { get; init; }

    public int MinQuality { get; init; } = 1;

    protected override void Update()
    {
        if (GameSettings.Current.FXQuality != previousQuality)
        {
            previousQuality = GameSettings.Current.FXQuality;
            Script.Enabled = previousQuality >= MinQuality;
        }
    }
}
