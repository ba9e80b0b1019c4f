namespace BlueLedger.Game.Story.Menus;

/// <summary>A scene that is reached from the main menu and leads back to it, with a tune of its own.</summary>
public abstract class ExtraScene : GameScene
{
    private bool ended;

    protected abstract string MusicPath { get; }

    public void End()
    {
        if (!ended)
        {
            ended = true;
            GameLevelManager.LoadLevel("MainMenu");
        }
    }

    protected abstract Node BuildExtra();

    protected override Node Build()
    {
        var back = Secondary("MenuBack", End).PressedBy(InputActions.Cancel).With(new NoFocusButton());
        var music = new AudioSource
        {
            Clip = AudioClip.Load(MusicPath),
            Output = Mixers.Current.Music,
            Loop = true,
            PlayOnEnable = true,
        };
        return Stack(BuildExtra(), Stack(back.At(Anchor.BottomLeft, Space.Page, Space.Page)).With(new SafeAreaRoot()))
            .With(music);
    }
}
