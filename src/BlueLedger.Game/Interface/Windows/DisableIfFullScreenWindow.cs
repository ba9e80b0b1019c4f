namespace BlueLedger.Game.Interface.Windows;

/// <summary>Switches a node off while a full-screen window covers it.</summary>
public sealed class DisableIfFullScreenWindow(Node target) : Component
{
    private bool previousEnableState;

    protected override void Update()
    {
        var shown = !WindowManager.IsFullScreenWindowOpened;
        if (shown != previousEnableState)
        {
            target.Active = previousEnableState = shown;
        }
    }
}
