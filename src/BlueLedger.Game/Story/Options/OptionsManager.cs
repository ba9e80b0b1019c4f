/*
 * Carries settings between GameSettings and the lists of the options page. Enabling the page fills
 * the lists through InitializeSettings; a step by the player then calls the apply method of its
 * section, which reads the lists back, stores the values and applies them. Lists know only
 * indices, so each pair of offering and reading code must agree on order and scale. Leave saves
 * before it hands control back.
 */
namespace BlueLedger.Game.Story.Options;

/// <summary>The options page. A change takes effect at once, and is saved when the page is left.</summary>
public sealed partial class OptionsManager(Action leave) : View
{
    private const int VolumeSteps = 10;
    private const int LeastSafeArea = 90;
    private const int Whole = 100;

    /// <summary>
    /// The index in this array is also the index in the list, so the order here is the order shown.
    /// </summary>
    private static readonly int[] Samples = [0, 2, 4, 8];

    private static GameSettings Settings => GameSettings.Current;

    private static SystemLanguage[] Languages => TextDatabase.Instance.Languages;

    public void InitializeSettings()
    {
        if (Runtime.Platform.IsDesktop)
        {
            // The sizes must be in the list before the saved one can be looked up.
            Resolution.InitializeResolutions();
            Resolution.SetResolution(Settings.Width, Settings.Height);
        }

        OfferSwitch(VSync, Settings.VSync);
        // A saved count of 4 gives index 2. One that is not in the array gives -1, which becomes
        // 0, the off entry.
        AntiAliasing.Offer(
            Samples.Select(count => count == 0 ? Localize("OptionOff") : $"{count}x"),
            Math.Max(Array.IndexOf(Samples, Settings.AntiAliasing), 0));
        EffectsQuality.Offer(
            [Localize("OptionLow"), Localize("OptionMedium"), Localize("OptionHigh")], Settings.FXQuality);
        OfferSwitch(AberrationEffect, Settings.AberrationEffect);
        OfferVolume(SFXVolume, Settings.SFXVolume);
        OfferVolume(MusicVolume, Settings.MusicVolume);
        OfferVolume(CutsceneVolume, Settings.CutscenesVolume);
        Language.Offer(
            Languages.Select(TextDatabase.GetLocalizedLanguageName),
            TextDatabase.Instance.GetLanguageIndex(Settings.Language));
        OfferSwitch(Cursor, Settings.UseCustomCursor);
        OfferSwitch(Vibration, Settings.Vibration);
        OfferSwitch(GamepadSound, Settings.GamepadSound);
        // The list starts at 90%, so 0.95 belongs at index 5. A value below 0.9 gives a negative
        // index, which the list clamps to 0.
        SafeArea.Offer(Percentages(LeastSafeArea, step: 1), (int)(Settings.SafeArea * Whole) - LeastSafeArea);
    }

    public void ApplyGraphicsOptions()
    {
        // Elsewhere the resolution list is never filled, and the stored size and screen mode are
        // left as they are.
        if (Runtime.Platform.IsDesktop)
        {
            (Settings.Width, Settings.Height) = Resolution.SelectedResolution;
            Settings.IsFullScreen = ScreenMode.SelectedFullScreenMode;
        }

        Settings.VSync = IsOn(VSync);
        Settings.AntiAliasing = Samples[AntiAliasing.CurrentIndex];
        Settings.FXQuality = EffectsQuality.CurrentIndex;
        Settings.AberrationEffect = IsOn(AberrationEffect);
        Settings.ApplyGraphicsOptions();
        // Picture settings are saved with each change, while the other two sections wait for
        // Leave.
        SaveSettings();
    }

    public void ApplyAudioOptions()
    {
        Settings.SFXVolume = VolumeOf(SFXVolume);
        Settings.MusicVolume = VolumeOf(MusicVolume);
        Settings.CutscenesVolume = VolumeOf(CutsceneVolume);
        Settings.GamepadSound = IsOn(GamepadSound);
        Settings.ApplyAudioOptions();
    }

    public void ApplyOtherOptions()
    {
        // The names were offered in the order of this same array, so the index fits.
        Settings.Language = Languages[Language.CurrentIndex];
        Settings.Vibration = IsOn(Vibration);
        Settings.UseCustomCursor = IsOn(Cursor);
        // Undoes the offset of the offer: index 5 gives 95 / 100 = 0.95.
        Settings.SafeArea = (SafeArea.CurrentIndex + LeastSafeArea) / (float)Whole;
        Settings.ApplyOtherOptions();
    }

    public static void SaveSettings() => Settings.Save();

    protected override void OnEnable() => InitializeSettings();

    /// <summary>
    /// Relies on OfferSwitch putting off first and on second.
    /// </summary>
    private static bool IsOn(OptionsList list) => list.CurrentIndex == 1;

    private static float VolumeOf(OptionsList list) => list.CurrentIndex / (float)VolumeSteps;

    private static void OfferSwitch(OptionsList list, bool isOn) =>
        list.Offer([Localize("OptionOff"), Localize("OptionOn")], isOn ? 1 : 0);

    /// <summary>
    /// Offers 0% to 100% in steps of 10, eleven entries, so a volume of 0.5 picks index 5 and
    /// VolumeOf turns 5 back into 0.5.
    /// </summary>
    private static void OfferVolume(OptionsList list, float volume) =>
        list.Offer(Percentages(0, Whole / VolumeSteps), (int)(volume * VolumeSteps));

    /// <summary>
    /// The end is included, so 100% is the last entry.
    /// </summary>
    private static IEnumerable<string> Percentages(int from, int step) =>
        Enumerable.Sequence(from, Whole, step).Select(percent => $"{percent}%");

    private void Leave()
    {
        SaveSettings();
        leave();
    }
}
