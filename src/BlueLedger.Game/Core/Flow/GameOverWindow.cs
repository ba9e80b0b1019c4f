namespace BlueLedger.Game.Core.Flow;

/// <summary>Tells, over his empty office, that the chief is jailed or dead, and leads out of the game.</summary>
public sealed class GameOverWindow : BaseWindowSingleton<GameOverWindow>
{
    private Label message = null!;
    private Label description = null!;
    private bool isLeaving;

    public override bool IsFullScreenWindow => true;

    public override WindowsLayers Layer => WindowsLayers.OverlayTop;

    protected override Color? Backdrop => Inks.Ink;

    protected override string? OpenSound => null;

    public void Show(string message, string? description = null)
    {
        Open();
        this.message.Text = message;
        this.description.ShowIfAny(description);
    }

    public void GoToMainMenu()
    {
        // A second click in the fade would find no game, and start one.
        if (!isLeaving)
        {
            isLeaving = true;
            ScreenFade.FadeOut(Leave);
        }
    }

    protected override void OnOpen()
    {
        // After a click on the window while it was still opening, this would call off the way out.
        if (!isLeaving)
        {
            ScreenFade.FadeIn();
        }

        base.OnOpen();
    }

    protected override Node Build() =>
        Stack(
            Scenery("Screens/GameOver").Keeping(0.4f, 0.3f),
            Sheet(
                Row(Spacer(), Stamp(Heading("GameOver"), Inks.Red)),
                Letterhead(message = Title()),
                description = Typed(),
                Buttons(Primary("GameOverLeave", GoToMainMenu)))
            .Wide(640).At(Anchor.Center, 540, 96))
        .With(new AudioSource
        {
            Clip = AudioClip.Load("Sounds/GameOver"),
            Output = Mixers.Current.Cutscene,
            PlayOnEnable = true,
        });

    private static void Leave()
    {
        var isSandbox = GameManager.State.IsSandbox;
        GameManager.GameOver();
        MusicManager.Instance.StopMusic(0);

        // The checkpoint is what takes a finished sandbox run out of the save file.
        GameLevelManager.LoadLevel(isSandbox ? "SandboxResults" : "MainMenu", checkpoint: isSandbox);
    }
}
