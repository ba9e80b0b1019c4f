/*
 * Asks what follows a lost assault and hands the answer to the caller. Show stores the callback
 * and opens the window; either button records its answer, fades the screen out and closes, and
 * closing runs the callback. Quitting then also ends the game and loads the main menu.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>After a lost assault: plan the night again, or give up the game.</summary>
public sealed class AssaultFailedWindow : BaseWindowSingleton<AssaultFailedWindow>
{
    private Action<bool>? callback;
    /// <summary>
    /// Null until a button is pressed. Show resets it, or both buttons would stay dead after a
    /// second loss.
    /// </summary>
    private bool? retry;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(Action<bool> whenClosed)
    {
        (callback, retry) = (whenClosed, null);
        Open();
    }

    /// <summary>Each button works once, and only the first of the two.</summary>
    public void Retry() => Choose(again: true);

    public void Quit() => Choose(again: false);

    protected override void OnOpen() => ScreenFade.FadeIn();

    protected override Node Build() =>
        Sheet(
                Row(Spacer(), Stamp(Heading("AssaultFailedTitle"), Inks.Red)),
                Typed("AssaultFailedMessage"),
                Buttons(Secondary("AssaultFailedQuit", Quit), Primary("AssaultFailedRetry", Retry)))
            .Wide(760);

    /// <summary>
    /// A close without an answer leaves retry null, which reaches the caller as false.
    /// </summary>
    protected override void OnClose() => Callbacks.RunOnce(ref callback, retry == true);

    private void Choose(bool again)
    {
        if (retry is not null)
        {
            return;
        }

        retry = again;
        ScreenFade.FadeOut(() =>
        {
            Close();
            if (!again)
            {
                GameManager.GameOver();
                MusicManager.Instance.StopMusicImmediately();
                GameLevelManager.LoadLevel("MainMenu");
            }
        });
    }
}
