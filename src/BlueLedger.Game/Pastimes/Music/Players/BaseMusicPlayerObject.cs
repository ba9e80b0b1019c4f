namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The machine of one era. It only shows the music, which the room starts.</summary>
public abstract class BaseMusicPlayerObject : View
{
    private Action? trayCallback;

    /// <summary>None in a silent room.</summary>
    protected static Vinyl? NowPlaying =>
        MusicManager.Instance is { IsPlaying: true } music ? music.CurrentMusic : null;

    /// <summary>Calls back once as the new record starts on its way in, and once when it is in place.</summary>
    public abstract void PutOn(Vinyl vinyl, Action flyInCallback, Action playCallback);

    /// <summary>Opens or shuts the tray or door, with its sound. Its clip ends in <see cref="OnTrayMoved"/>.</summary>
    protected void MoveTray(Animator tray, string trigger, string sound, Action callback)
    {
        trayCallback = callback;
        tray.SetTrigger(trigger);
        SoundUtility.PlayInterface(sound);
    }

    protected void OnTrayMoved() => Callbacks.RunOnce(ref trayCallback);
}
