namespace BlueLedger.Game.Interface.Fading;

/// <summary>
/// The one black cover through which every change of scene goes, with the save notice and the message over it.
/// </summary>
public sealed partial class ScreenFade : View
{
    private const float StartupFadeInDelay = 0.5f;
    private const float VisibilityPerSecond = 1.5f;
    private const string IsVisible = "IsVisible";
    private const string Black = "Black";
    private const string Clear = "Clear";

    private bool fadeInEnded;
    private bool fadeOutEnded = true;
    private bool isFadingIn;
    private float visibility;
    private Action? fadeInCallback;
    private Action? fadeOutCallback;
    private Routine? lateFadeIn;

    /// <summary>During any fade, and while the screen is black.</summary>
    public static bool IsFading => Instance is { fadeInEnded: false };

    /// <summary>From the request for a full-screen message until its window has closed.</summary>
    public static bool FullscreenMessageVisible
    {
        get => Settings.FullscreenMessageVisible;
        set => Settings.FullscreenMessageVisible = value;
    }

    private static ScreenFade? Instance => Runtime.Live<ScreenFade>();

    private static Data Settings => Runtime.Shared<Data>();

    /// <summary>Makes the cover, black, unless there is one.</summary>
    public static void Initialize() => Runtime.Persistent<ScreenFade>();

    public static void FadeIn(Action? callback = null) => Fade(fadingIn: true, callback);

    public static void FadeOut(Action? callback = null) => Fade(fadingIn: false, callback);

    /// <summary>
    /// Fades in after a moment, unless a fade-out is under way by then. The cover keeps the wait itself, so a screen
    /// that asked and is closed in the dark meanwhile cannot leave the picture black.
    /// </summary>
    public static void FadeInAfter(float seconds) => Instance?.FadeInLater(seconds);

    public static void ShowSaveMessage() => Instance?.saveMessageAnimator.SetTrigger("Show");

    public static void HideSaveMessage() => Instance?.saveMessageAnimator.SetTrigger("Hide");

    /// <summary>Says, over the black, that the next scene is on its way. It goes when the picture is back.</summary>
    public static void ShowLoadMessage() => Instance?.loadNotice.Active = true;

    public static FullScreenMessageWindow? GetFullScreenMessageWindow() => Instance?.fullScreenMessage;

    /// <summary>Asks over a black screen. The callback gets the option chosen, 1 or 2.</summary>
    public static void ShowFullScreenMessage(string message, string? option1, string? option2, Action<int>? callback)
    {
        if (Instance is { } fade && !FullscreenMessageVisible)
        {
            FullscreenMessageVisible = true;
            FadeOut(() => fade.fullScreenMessage.Show(message, option1, option2, callback));
        }
    }

    /// <summary>The screen stays black; the caller fades in when it is ready.</summary>
    public static void HideFullScreenMessage(Action? callback = null)
    {
        if (Instance?.fullScreenMessage is { IsOpen: true } window)
        {
            window.Hide(Hidden);
        }
        else
        {
            Hidden();
        }

        void Hidden()
        {
            FullscreenMessageVisible = false;
            callback?.Invoke();
        }
    }

    /// <summary>For trying the full-screen message out.</summary>
    public static void ShowTestMessage() =>
        ShowFullScreenMessage("Message", "Close", null, _ => HideFullScreenMessage(() => FadeIn()));

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        Stage.SceneLoaded += FadeInSoon;
    }

    protected override void OnStart()
    {
        UpdateLensEffect();
        FadeInSoon(Stage.SceneName);
    }

    protected override void Update()
    {
        visibility = Math.Clamp(visibility + ((isFadingIn ? 1 : -1) * Time.RealDelta * VisibilityPerSecond), 0, 1);
        AudioManager.SetScreenVisibility(visibility);
    }

    // Asking where the cover rests, rather than waiting for its arrival, also ends a fade that never got under way.
    protected override void LateUpdate()
    {
        if (fadeInEnded || fadeOutEnded || !animator.Base.RestsIn(isFadingIn ? Clear : Black))
        {
            return;
        }

        if (isFadingIn)
        {
            FadeInEnded();
        }
        else
        {
            FadeOutEnded();
        }
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= FadeInSoon;

    private static void Fade(bool fadingIn, Action? callback)
    {
        if (Instance is not { } fade)
        {
            callback?.Invoke();
            return;
        }

        fade.isFadingIn = fadingIn;
        fade.cover.CatchesPointer = !fadingIn;
        fade.animator.SetBool(IsVisible, !fadingIn);
        if (fadingIn ? fade.fadeInEnded : fade.fadeOutEnded)
        {
            callback?.Invoke();
            return;
        }

        (fade.fadeInEnded, fade.fadeOutEnded) = (false, false);
        (fadingIn ? ref fade.fadeInCallback : ref fade.fadeOutCallback) += callback;
    }

    private void FadeInEnded()
    {
        (fadeInEnded, fadeOutEnded, loadNotice.Active) = (true, false, false);
        Callbacks.RunOnce(ref fadeInCallback);
    }

    private void FadeOutEnded()
    {
        (fadeInEnded, fadeOutEnded) = (false, true);
        Callbacks.RunOnce(ref fadeOutCallback);
    }

    private void FadeInSoon(string scene) => FadeInLater(StartupFadeInDelay);

    // A late fade-in gives way to a fade-out that somebody is waiting for, which it would otherwise strand. Only the
    // last one asked for waits, so a change of scene takes over from a screen's.
    private void FadeInLater(float seconds)
    {
        lateFadeIn?.Stop();
        lateFadeIn = After(Wait.RealSeconds(seconds), () =>
        {
            if (isFadingIn || fadeOutEnded)
            {
                FadeIn();
            }
        });
    }

    private sealed class Data
    {
        public int PostEffectsQuality = 2;
        public bool AberrationEffectEnabled;
        public bool FullscreenMessageVisible;
    }
}
