/*
 * Asks the player one yes-or-no question and passes the answer to the callback given to Show.
 * Reanimate and StopTorture only record the choice and close the window, and OnClose delivers it.
 * Closing in any other way therefore answers false, the value that Show sets beforehand.
 */
namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>The man has passed out: the chief may have him brought round once, or give the gang up.</summary>
public sealed class ReanimateMessageWindow : BaseWindowSingleton<ReanimateMessageWindow>, IOverlayWindow
{
    private bool shouldReanimate;
    private Action<bool>? callback;

    public override WindowsLayers Layer => WindowsLayers.Overlay;

    public ScreenBlurEffect? ScreenBlurEffect { get; set; }

    public void Show(Action<bool> callback)
    {
        (this.callback, shouldReanimate) = (callback, false);
        ScreenBlurEffect?.IsBlurred = true;
        Open();
    }

    public void Reanimate()
    {
        shouldReanimate = true;
        Close();
    }

    /// <summary>
    /// Declining the confirmation changes nothing: this window stays open and the callback still
    /// waits.
    /// </summary>
    public void StopTorture() =>
        ConfirmationWindow.Instance.Show(Localize("StopTortureConfirmationMessage"), yes =>
        {
            if (yes)
            {
                shouldReanimate = false;
                Close();
            }
        });

    public override void Close()
    {
        // The blur is lifted only by the call that starts the closing; a repeated call goes
        // straight to the base.
        if (IsOpen && !IsClosing)
        {
            ScreenBlurEffect?.IsBlurred = false;
        }

        base.Close();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("ReanimateTitle")),
            Row(
                Art("Messages/Gangs/Fainted").Sized(360, 270),
                Typed("ReanimateMessage").Growing()).Spaced(Space.Page).Aligned(Alignment.Start),
            // The pad starts on the first button, so the one that Submit names comes first.
            Buttons(
                Primary("ReanimateYes", Reanimate).PressedBy(InputActions.Submit),
                Secondary("ReanimateStop", StopTorture)))
        .Wide(1000);

    protected override void OnClose()
    {
        if (callback is { } answer)
        {
            // Cleared before the call, so that a second close cannot answer twice and an answer
            // that calls Show again keeps its new callback.
            callback = null;
            answer(shouldReanimate);
        }
    }
}
