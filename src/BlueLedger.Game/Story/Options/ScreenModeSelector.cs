namespace BlueLedger.Game.Story.Options;

/// <summary>Offers a window or the full screen. It shows what the screen is, whatever the settings asked for.</summary>
public sealed class ScreenModeSelector(OptionsList list) : Component
{
    public OptionsList List => list;

    public bool SelectedFullScreenMode => List.CurrentIndex == 1;

    public void FollowTheScreen() =>
        List.Offer([Localize("OptionWindowed"), Localize("OptionFullScreen")], Display.IsFullScreen ? 1 : 0);

    protected override void OnEnable() => FollowTheScreen();
}
