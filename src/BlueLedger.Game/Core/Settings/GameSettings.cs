/*
 * Holds the player's choices as properties whose initial values suit the device, and passes them
 * on to the display, sound, text and input. Setting a property only stores it; the matching Apply
 * method must run before the game follows. After a load, Adopt settles the language first and then
 * calls all three Apply methods. Volumes and the safe area are limited as they are set, the window
 * size only when it is requested.
 */
namespace BlueLedger.Game.Core.Settings;

/// <summary>The player's settings. The settings file stores them in the order given here.</summary>
public sealed partial class GameSettings
{
    private const int FullHdWidth = 1920;
    private const int MinSide = 320;
    private const int MaxSide = 16384;
    private const float SmallestSafeArea = 0.9f;
    private const int BestFXQuality = 2;

    /// <summary>
    /// Property initializers run before this body, so Width is already the display's: 1920 gives 1
    /// and 2560 gives 0. Deserializing runs it too, before the stored values are set, so a file
    /// without TextureLOD keeps the value chosen for the display.
    /// </summary>
    public GameSettings() => TextureLOD = Width <= FullHdWidth ? 1 : 0;

    public int Width { get; set; } = Display.Resolution.Width;

    public int Height { get; set; } = Display.Resolution.Height;

    public bool IsFullScreen { get; set; } = true;

    public bool VSync { get; set; } = true;

    /// <summary>Samples for each pixel.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>0 is the finest.</summary>
    public int TextureLOD { get; set; }

    /// <summary>0 switches blur and lens effects off.</summary>
    public int FXQuality { get; set; } = Runtime.Platform.IsPhone ? 0 : BestFXQuality;

    public bool AberrationEffect { get; set; } = !Runtime.Platform.IsPhone && Runtime.Platform != RuntimePlatform.PS4;

    public float SFXVolume { get; set => field = Share(value); } = 1;

    public float MusicVolume { get; set => field = Share(value); } = 1;

    public float CutscenesVolume { get; set => field = Share(value); } = 1;

    public SystemLanguage Language { get; set; } = TextDatabase.Instance.GetPossibleLanguage(SystemLanguage.OfDevice);

    public bool GamepadInput { get; set; } = true;

    public bool Vibration { get; set; } = true;

    public bool GamepadSound { get; set; } = true;

    public bool UseCustomCursor { get; set; } = true;

    public TutorialSettings Tutorial { get; set; } = new();

    public bool CreditsEnabled { get; set; }

    public bool ComicsEnabled { get; set; }

    public bool SandboxEnabled { get; set; }

    public bool DonePerformaceTest { get; set; }

    /// <summary>The share of the screen that the interface uses.</summary>
    public float SafeArea { get; set => field = Share(value, SmallestSafeArea); } = 1;

    public static bool ShouldDisableGamepad() => false;

    public void ApplyGraphicsOptions()
    {
        Display.VSync = VSync;
        Display.AntiAliasing = AntiAliasing;
        // Width and Height keep their stored values even when the window gets limited ones.
        AskForWindow(Width, Height, IsFullScreen);
        ScreenFade.PostEffectsQuality = FXQuality;
        ScreenFade.AberrationEffectEnabled = AberrationEffect;
    }

    public void ApplyAudioOptions() => AudioManager.ApplySettings(SFXVolume, MusicVolume, CutscenesVolume);

    public void ApplyOtherOptions()
    {
        // Adopt has already replaced a language that is not available, so a loaded one can be
        // applied as it is.
        TextDatabase.Instance.ApplyLanguageChange(Language);
        if (GamepadInput)
        {
            InputManager.EnableGamepadControls();
        }
        else
        {
            InputManager.DisabledGamepadControl();
        }

        InputManager.VibrationEnabled = Vibration;
        CustomCursor.SetCustomCursor(UseCustomCursor);
    }

    /// <summary>
    /// Also called with glanced values before any settings object is adopted, hence static with
    /// plain arguments. A width of 0 becomes 320 and 20000 becomes 16384; platforms other than the
    /// three desktop ones ignore the request.
    /// </summary>
    private static void AskForWindow(int width, int height, bool fullScreen)
    {
        if (Runtime.Platform is RuntimePlatform.Linux or RuntimePlatform.Windows or RuntimePlatform.MacOS)
        {
            // An edited file may ask for no window at all, or for one that nothing can draw.
            Display.SetResolution(
                Math.Clamp(width, MinSide, MaxSide), Math.Clamp(height, MinSide, MaxSide), fullScreen);
        }
    }

    /// <summary>
    /// NaN is tested first because Math.Clamp would let it through. A volume of 1.7 becomes 1, and
    /// a safe area of 0.5 becomes 0.9.
    /// </summary>
    private static float Share(float value, float least = 0) => float.IsNaN(value) ? 1 : Math.Clamp(value, least, 1);
}
