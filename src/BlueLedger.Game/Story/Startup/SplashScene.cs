namespace BlueLedger.Game.Story.Startup;

/// <summary>What the start-up screens that have a splash share: the splash itself, and the intro after it.</summary>
public abstract class SplashScene : GameScene
{
    private const int Banknotes = 14;
    private const string Banknote = "Menus/Banknote";
    private const string Ledger = "Menus/Ledger";

    private AssetBundleLoadOperation? introMovieLoad;
    private bool skipIntro;

    /// <summary>The pictures of the program's first frame.</summary>
    public static string[] Artwork => [Ledger, Banknote];

    /// <summary>The seconds of black before the intro's film starts.</summary>
    public abstract float WaitDuration { get; }

    public Node SplashScreen { get; private set; } = null!;

    private static FilmData Intro => FilmDatabase.Instance["Intro"]!;

    public void SkipIntro() => skipIntro = true;

    protected override Node Build()
    {
        // The fund's money leaves the ledger, note by note.
        List<Node> notes = [.. Enumerable.Range(0, Banknotes)
            .Select(_ => Art(Banknote).Sized(150, 66).At(Anchor.Center, 20, 130).Node)];
        SplashScreen = Stack(notes).Containing(
            Art(Ledger).Sized(400, 440).At(Anchor.Center, 0, 130),
            Title("GameTitle").InSize(160).Inked(Inks.Card).Centered().At(Anchor.Center, 0, -210),
            Typed("GameTagline").InSize(30).Inked(Inks.Manila).Centered().At(Anchor.Center, 0, -320));
        SplashScreen.With(new LogoPieceAnimation
        {
            Pieces = notes,
            Wind = new Vector2(4, 1),
            StartupDelay = 0.4f,
            Duration = 3,
            DelayRand = 0.1f,
            VelocityRand = 3,
            AngularRand = 120,
        });
        return Stack(Fill(Inks.Ink), SplashScreen);
    }

    protected override void OnCreate()
    {
        AudioManager.Initialize();
        MusicManager.Initialize();
        PauseMenuActivator.InitializePauseMenu();
        DeveloperTools.Initialize();
    }

    /// <summary>Keeps the splash up for some seconds, unless the player cuts it short, and fades it out.</summary>
    protected IEnumerable<Wait> ShowSplash(float seconds, Func<bool> isCutShort)
    {
        // No picture is drawn ahead before the window has shown a frame.
        yield return Wait.Frame;
        introMovieLoad = BuildInfo.Instance.ShowIntro ? Intro.PreparePictures() : null;
        for (var time = 0f; time < seconds && !isCutShort(); time += Time.Delta)
        {
            yield return Wait.Frame;
        }

        yield return Wait.ForCallback(ScreenFade.FadeOut);
        SplashScreen.Active = false;
    }

    protected IEnumerable<Wait> GoOnToTheMenu()
    {
        if (BuildInfo.Instance.ShowIntro)
        {
            yield return Wait.For(PlayIntro());
        }
        else
        {
            Stage.Load("MainMenu");
        }
    }

    private IEnumerable<Wait> PlayIntro()
    {
        yield return Wait.Until(() => introMovieLoad?.IsDone() ?? true);
        var movie = Node.Add(CanvasLayer(CanvasOrder.Story, Fill(Color.Black)))
            .Add(Make(new VideoPlayerController(Intro)));
        ScreenFade.PostEffectsQuality = 0;
        ScreenFade.FadeIn();
        CustomCursor.FadeOut();
        yield return Wait.Seconds(WaitDuration);

        movie.Play(SkipIntro);
        ScreenFade.FadeIn();
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => skipIntro);

        var mainMenuLoad = Stage.Hold("MainMenu");
        yield return Wait.ForCallback(ScreenFade.FadeOut);
        ScreenFade.PostEffectsQuality = GameSettings.Current.FXQuality;
        CustomCursor.FadeIn();
        movie.Node.Active = false;
        mainMenuLoad?.LetIn();
    }
}
