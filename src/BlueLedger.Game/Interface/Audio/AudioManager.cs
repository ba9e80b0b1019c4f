/*
 * Keeps the sound levels in one shared Levels object and works out the bus volumes from it again
 * each frame. ApplySettings stores the player's volumes, SetScreenVisibility the fade, and
 * SetMusicVolumMultipier a further factor for music. Update moves the cut-scene factor and calls
 * ApplySettings with the stored values, so changes from elsewhere take effect. Apart from this,
 * UpdatePausedMix blends the pause menu's mixer to its paused mix while the menu is up or the
 * application is out of sight.
 */
namespace BlueLedger.Game.Interface.Audio;

/// <summary>Turns the player's three volumes, the screen fade and the pause menu into mixer levels.</summary>
public sealed class AudioManager : Component
{
    /// <summary>The level of everything else against that of cut-scenes.</summary>
    private const float NonCutsceneLevel = 0.8f;

    private const float BlendTime = 1;

    private readonly Mixers mixers = Mixers.Current;
    private bool wasPaused;

    /// <summary>The bus for the sounds of controls: the pause menu's own while the game's is hushed.</summary>
    public static AudioBus InterfaceBus =>
        IsPauseMenuUp ? Mixers.Current.PauseMenuInterface : Mixers.Current.Interface;

    private static Levels State => Runtime.Shared<Levels>();

    private static bool IsPauseMenuUp => PauseMenu.IsUp;

    private static bool IsCutsceneOn =>
        StoryScenePlayer.IsPlaying || EndingVideoController.IsPlaying || GameOverWindow.Existing is { IsOpen: true };

    public static void Initialize() => Runtime.Persistent<AudioManager>();

    public static void ApplySettings(float sfx, float music, float cutscenes)
    {
        Initialize();
        var (state, mixers) = (State, Mixers.Current);
        (state.Sfx, state.Cutscenes) = (sfx, cutscenes);
        mixers.Interface.Volume = GetVolume(state.ScreenVisibility * sfx * NonCutsceneLevel);
        mixers.Effects.Volume = GetVolume(state.ScreenVisibility * sfx * state.NotCutscene * NonCutsceneLevel);
        // Leaves out the screen fade, so the pause menu's controls keep their level while the
        // screen is dark.
        mixers.PauseMenuInterface.Volume = GetVolume(sfx * NonCutsceneLevel);
        mixers.Cutscene.Volume = GetVolume(state.ScreenVisibility * cutscenes);
        SetMusicVolume(music);
    }

    public static void SetMusicVolume(float music)
    {
        var state = State;
        state.Music = music;
        // The factors multiply before the change to decibels: a multiplier of 0.5 and a music
        // setting of 0.5, outside a cut-scene, give 0.5 * 0.5 * 1 * 0.8 = 0.2.
        Mixers.Current.Music.Volume = GetVolume(state.MusicMultiplier * music * state.NotCutscene * NonCutsceneLevel);
    }

    /// <summary>
    /// Only stores the value; the buses follow when ApplySettings next runs, at the latest in the
    /// next Update.
    /// </summary>
    public static void SetScreenVisibility(float visibility) => State.ScreenVisibility = visibility;

    public static void SetMusicVolumMultipier(float multiplier)
    {
        State.MusicMultiplier = multiplier;
        SetMusicVolume(State.Music);
    }

    public static float GetVolume(float linear) => Decibels.FromLinear(linear);

    protected override void OnEnable() => AppFocus.Changed += UpdatePausedMix;

    protected override void OnDisable() => AppFocus.Changed -= UpdatePausedMix;

    protected override void Update()
    {
        UpdatePausedMix();
        mixers.Game.Advance(Time.RealDelta);
        mixers.PauseMenu.Advance(Time.RealDelta);

        var state = State;
        // Moves by the frame's seconds, so effects and music take one second to give way and one
        // to return; a quarter of a second into a cut-scene the factor is 0.75.
        state.NotCutscene = Math.Clamp(state.NotCutscene + (IsCutsceneOn ? -Time.Delta : Time.Delta), 0, 1);
        ApplySettings(state.Sfx, state.Music, state.Cutscenes);
    }

    private void UpdatePausedMix()
    {
        var isPaused = IsPauseMenuUp || !AppFocus.HasFocus || AppFocus.IsMinimised;
        // Update comes here each frame, so a blend is asked for only when the state changes.
        if (isPaused != wasPaused)
        {
            mixers.PauseMenu.BlendTo(isPaused ? mixers.Paused : mixers.Normal, BlendTime);
        }

        wasPaused = isPaused;
    }

    private sealed class Levels
    {
        public float Sfx;
        public float Music;
        public float Cutscenes;
        /// <summary>
        /// Starts at 0, so the interface, effects and cut-scene buses get a linear level of 0 until
        /// SetScreenVisibility is called.
        /// </summary>
        public float ScreenVisibility;
        public float MusicMultiplier = 1;

        /// <summary>1 in play, 0 while a cut-scene has the stage.</summary>
        public float NotCutscene = 1;
    }
}
