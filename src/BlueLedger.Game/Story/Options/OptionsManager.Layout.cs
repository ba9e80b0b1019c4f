/*
 * Lays out the options page in three sections, each tied to one apply method. Line wraps a list in
 * a row and hides it where it has no effect, and Section subscribes the apply method to the lists
 * in its rows. One step in a list thus writes the settings of its whole section. Filling the lists
 * raises no event, so opening the page applies nothing.
 */
namespace BlueLedger.Game.Story.Options;

public sealed partial class OptionsManager
{
    private const float ListWidth = 360;

    /// <summary>
    /// Build attaches the selector to its list's node, and the selector fills the list when it is
    /// enabled. InitializeSettings leaves it alone.
    /// </summary>
    public ScreenModeSelector ScreenMode { get; } = new(Make<OptionsList>());

    /// <summary>
    /// Filled by InitializeSettings, and only on a desktop.
    /// </summary>
    public ResolutionSelector Resolution { get; } = new(Make<OptionsList>());

    public OptionsList VSync { get; } = Make<OptionsList>();

    public OptionsList AntiAliasing { get; } = Make<OptionsList>();

    public OptionsList EffectsQuality { get; } = Make<OptionsList>();

    public OptionsList AberrationEffect { get; } = Make<OptionsList>();

    public OptionsList SFXVolume { get; } = Make<OptionsList>();

    public OptionsList MusicVolume { get; } = Make<OptionsList>();

    public OptionsList CutsceneVolume { get; } = Make<OptionsList>();

    public OptionsList GamepadSound { get; } = Make<OptionsList>();

    public OptionsList Language { get; } = Make<OptionsList>();

    public OptionsList Vibration { get; } = Make<OptionsList>();

    public OptionsList Cursor { get; } = Make<OptionsList>();

    public OptionsList SafeArea { get; } = Make<OptionsList>();

    protected override Node Build()
    {
        // Screen mode, resolution and cursor are shown only on a desktop.
        var isDesktop = Runtime.Platform.IsDesktop;
        return Stack(Folder(
            Heading("MenuOptions"),
            Section(
                "OptionsPicture",
                ApplyGraphicsOptions,
                Line("OptionScreenMode", ScreenMode.List.With(ScreenMode), isDesktop),
                Line("OptionResolution", Resolution.List.With(Resolution), isDesktop),
                Line("OptionVSync", VSync),
                Line("OptionAntiAliasing", AntiAliasing),
                Line("OptionEffects", EffectsQuality),
                Line("OptionAberration", AberrationEffect)),
            Section(
                "OptionsSound",
                ApplyAudioOptions,
                Line("OptionSFXVolume", SFXVolume),
                Line("OptionMusicVolume", MusicVolume),
                Line("OptionCutsceneVolume", CutsceneVolume),
                Line("OptionGamepadSound", GamepadSound, Runtime.Platform == RuntimePlatform.PS4)),
            Section(
                "OptionsOther",
                ApplyOtherOptions,
                Line("OptionLanguage", Language, Languages.Length > 1),
                Line("OptionVibration", Vibration),
                Line("OptionCursor", Cursor, isDesktop),
                Line("OptionSafeArea", SafeArea)),
            Buttons(Primary("MenuBack", Leave).PressedBy(InputActions.Cancel)).Inset(0)).Wide(1040));
    }

    private static Node Section(string textId, Action apply, params OptionRow[] rows)
    {
        var lines = Column(rows).Spaced(0).Growing();
        // Line has already switched some rows off, so the search must include inactive nodes for
        // their lists to be subscribed too.
        lines.FindAllBelow<OptionsList>(includeInactive: true).ForEach(list => list.ValueChanged += apply);
        var margin = Heading(textId).Inked(Inks.Blue).Wide(160).Tall(56).Placed(Alignment.Start);
        return Column(Row(margin, lines), Rule(Inks.Faint)).Spaced(Space.Tight);
    }

    /// <summary>A setting that can have no effect on this machine is kept, but not shown.</summary>
    private static OptionRow Line(string textId, OptionsList list, bool hasEffect = true)
    {
        var row = OptionRow.Around(list.Wide(ListWidth), Body(textId).Growing());
        // The hidden list still gets its saved value and is read back by the apply methods, so a
        // setting that is not shown keeps its value.
        row.Node.Active = hasEffect;
        return row;
    }
}
