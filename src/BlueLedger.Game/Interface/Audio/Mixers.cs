namespace BlueLedger.Game.Interface.Audio;

/// <summary>The game's buses and preset mixes. The game's mixer feeds the pause menu's, which can hush it.</summary>
public sealed class Mixers
{
    public Mixers()
    {
        var game = PauseMenu.AddBus("GameVolume");
        PauseMenuInterface = PauseMenu.AddBus("UIVolume");
        Interface = Game.AddBus("UIVolume", game);
        Effects = Game.AddBus("FXVolume", game);
        Ambience = Game.AddBus("AmbienceVolume", Effects);
        Music = Game.AddBus("MusicVolume", game);
        Cutscene = Game.AddBus("CutsceneVolume", game);

        Paused = new() { [game] = new(-6, Muffle: 0.8f) };
        Indoors = new() { [Ambience] = new(-9, Muffle: 1) };
        AwayFromTheDesk = new() { [Music] = new(-12, Muffle: 1) };
        AudioOutput.Current.DefaultBus = Effects;
    }

    public static Mixers Current => Runtime.Shared<Mixers>();

    public AudioMixer Game { get; } = new();

    public AudioMixer PauseMenu { get; } = new();

    public AudioBus PauseMenuInterface { get; }

    public AudioBus Interface { get; }

    /// <summary>Where every source plays that names no other bus.</summary>
    public AudioBus Effects { get; }

    /// <summary>The city and its weather.</summary>
    public AudioBus Ambience { get; }

    public AudioBus Music { get; }

    /// <summary>The sound of story scenes, films and the game's end, for which effects and music give way.</summary>
    public AudioBus Cutscene { get; }

    /// <summary>Changes nothing, in either mixer.</summary>
    public AudioSnapshot Normal { get; } = [];

    public AudioSnapshot Paused { get; }

    /// <summary>The city is heard through a wall.</summary>
    public AudioSnapshot Indoors { get; }

    /// <summary>The chief's record is heard through a wall.</summary>
    public AudioSnapshot AwayFromTheDesk { get; }
}
