/*
 * Takes over the screen for one story scene and gives it back afterwards. PlayScene claims the
 * input and fades out; once the screen is black it hides the other canvases and leaves a request,
 * which the next Update hands to Begin. Update then watches the scene's flags, and when it is
 * finished fades out into Finish, which clears up and calls back with the choice. The static
 * members reach the live player through Instance and fall back to defaults when there is none.
 */
namespace BlueLedger.Game.Story.Scenes;

/// <summary>Plays one story scene over everything else, between two fades, and reports the player's choice.</summary>
public sealed class StoryScenePlayer : View
{
    private const float BlendPerBlur = 2;

    private readonly List<Canvas> disabledCanvases = [];
    private Node stage = null!;
    private Action<int>? callback;
    private string? request;
    private bool isPlaying;
    /// <summary>
    /// Keeps Update from starting the closing fade again while the finished scene is still Current.
    /// </summary>
    private bool eventRaised;
    private float blurAmount;

    /// <summary>From the request for a scene until just before its callback.</summary>
    public static bool IsPlaying => Instance is { isPlaying: true };

    /// <summary>The scene on the screen, if there is one.</summary>
    public static StoryScene? CurrentScene => Instance?.Current;

    public static float EyeOpenAmount
    {
        get => Instance?.EyeEffect.EyeOpenAmount ?? 1;
        // Without a live player the value is dropped, and reading gives 1, fully open.
        set => Instance?.EyeEffect.EyeOpenAmount = value;
    }

    public static float BlurAmount
    {
        get => Instance?.blurAmount ?? 0;
        set
        {
            if (Instance is { } player)
            {
                player.blurAmount = value;
                // The effect reaches full strength at a value of 0.5, and 0.25 gives half. The
                // getter returns the value as it was set, not this doubled one.
                player.BlurEffect.Amount = Math.Clamp(value * BlendPerBlur, 0, 1);
                player.BlurEffect.Enabled = value > 0 && GameSettings.Current.FXQuality > 0;
            }
        }
    }

    public SkipButton SkipButton { get; private set; } = null!;

    public StoryPauseButton PauseButton { get; private set; } = null!;

    public EyesImageEffect EyeEffect { get; } = new();

    public Blur BlurEffect { get; } = new();

    private static StoryScenePlayer? Instance => Runtime.Live<StoryScenePlayer>();

    private StoryScene? Current { get; set; }

    /// <summary>The scene, for as long as it answers to the controls.</summary>
    private StoryScene? Controlled => Current is { IsFinished: false, IsShowingChoice: false } ? Current : null;

    /// <param name="callback">Gets the choice made, or 0 if there was none. It runs with the screen black.</param>
    public static void PlayScene(string sceneId, Action<int>? callback)
    {
        var player = Runtime.InScene<StoryScenePlayer>();
        (player.isPlaying, Display.KeepsAwake) = (true, true);
        PresenceManager.UpdatePresence();
        EventSystem.Selected = null;
        InputManager.ReleaseExclusiveFocus();
        InputManager.GetExclusiveFocus(player);
        CustomCursor.FadeOut();
        // Pictures start loading during the fade. An unknown id is passed over here and reported
        // in Begin.
        TemplateOf(sceneId)?.PreparePictures();
        ScreenFade.FadeOut(() =>
        {
            player.Node.Active = true;
            player.DisableOtherCanvases();
            (player.callback, player.eventRaised, player.request) = (callback, false, sceneId);
        });
    }

    /// <summary>Leaves for another scene without a checkpoint.</summary>
    public static void LoadLevel(string levelName)
    {
        if (Stage.Hold(levelName) is { } load)
        {
            ScreenFade.FadeOut(load.LetIn);
        }
    }

    /// <summary>
    /// Goes through Controlled, so it does nothing once a choice is showing or the scene has
    /// finished.
    /// </summary>
    public void Skip() => Controlled?.Stop();

    public void SkipLine() => Controlled?.SkipLine();

    public void Pause()
    {
        if (Controlled is { } scene)
        {
            scene.Pause();
            SkipButton.Disable();
        }
    }

    public void Resume()
    {
        if (Controlled is { } scene)
        {
            scene.Resume();
            SkipButton.Enable();
        }
    }

    protected override Node Build() =>
        CanvasLayer(
            CanvasOrder.Story,
            Sketch(ComicPage.DrawGround).Blocking(),
            stage = Stack(),
            OnNode(BlurEffect),
            OnNode(EyeEffect),
            SkipButton = Make(new SkipButton { OnSkip = Skip, OnSkipLine = SkipLine }),
            PauseButton = Make(new StoryPauseButton { OnPause = Pause, OnResume = Resume }))
        .SwitchedOff();

    protected override void Update()
    {
        if (request is { } sceneId)
        {
            // Cleared before Begin, so that one request starts one scene.
            request = null;
            Begin(sceneId);
            return;
        }

        if (Current is { IsShowingChoice: true })
        {
            SkipButton.Disable();
            PauseButton.Disable();
        }

        if (!eventRaised && Current is { IsFinished: true })
        {
            eventRaised = true;
            ScreenFade.FadeOut(Finish);
        }
    }

    /// <summary>
    /// Covers a player destroyed in mid-scene, which would otherwise leave the other canvases off
    /// and the display kept awake.
    /// </summary>
    protected override void OnDestroy() => GiveBackTheScreen();

    private static StoryTemplateData? TemplateOf(string sceneId) =>
        StoryTemplateDatabase.Instance.TryGetValue(sceneId, out var template) ? template : null;

    private void Begin(string sceneId)
    {
        if (TemplateOf(sceneId) is not { } template)
        {
            Log.Error("Could not find a scene by the ID: " + sceneId);
            // Still finishes, so that the caller gets its callback and the screen and input are
            // released; with no Current the choice is 0.
            Finish();
            return;
        }

        Current = stage.Add(Make(new StoryScene(template)));
        Current.Play();
        ScreenFade.FadeIn();
        SkipButton.Enable();
        PauseButton.Enable();
    }

    private void Finish()
    {
        InputManager.ReleaseExclusiveFocus();
        // Both are copied first because the lines below clear them. The callback runs last, when
        // IsPlaying is false and the screen is given back, so if it asks for another scene, this
        // clean-up cannot undo that request's settings.
        var (choice, whenDone) = (Current?.ChoiceResult ?? 0, callback);
        (isPlaying, callback) = (false, null);
        PresenceManager.UpdatePresence();
        Node.Active = false;
        if (Current is { } scene)
        {
            scene.Node.Destroy();
            GameAssetBundleManager.UnloadStoryScene(scene.SceneId);
        }

        Current = null;
        GiveBackTheScreen();
        CustomCursor.FadeIn();
        whenDone?.Invoke(choice);
    }

    private void DisableOtherCanvases()
    {
        foreach (var canvas in Canvas.All)
        {
            // Only canvases that are on now are noted, so those already off stay off when the
            // screen is given back.
            if (canvas.Enabled && canvas.Node != Node && canvas.Tag != WindowManager.VisibleOnFullscreen)
            {
                canvas.Enabled = false;
                disabledCanvases.Add(canvas);
            }
        }
    }

    private void GiveBackTheScreen()
    {
        disabledCanvases.ForEach(static canvas => canvas.Enabled = true);
        // Emptying the list makes a second call harmless, as when OnDestroy follows Finish: no
        // canvas is switched on again.
        disabledCanvases.Clear();
        Display.KeepsAwake = false;
    }
}
