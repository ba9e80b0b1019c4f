namespace BlueLedger.Game.CityMap.Office;

/// <summary>What is heard through the window.</summary>
public static class Ambience
{
    /// <summary>Attaches a looping sound to the room.</summary>
    public static AudioSource Loop(IElement room, string path, bool playsAllDay = true) =>
        room.Node.Attach(new AudioSource
        {
            Clip = AudioClip.Load(path),
            Loop = true,
            PlayOnEnable = playsAllDay,
            Output = Mixers.Current.Ambience,
        });
}
