namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The machine of one era. It only shows the music, which the room starts.</summary>
public abstract class BaseMusicPlayerObject : View
{
    /// <summary>None in a silent room.</summary>
    protected static Vinyl? NowPlaying =>
        MusicManager.Instance is { IsPlaying: true } music ? music.CurrentMusic : null;

    /// <summary>Calls back once as the new record starts on its way in, and once when it is in place.</summary>
    public abstract void PutOn(Vinyl vinyl, Action flyInCallback, Action playCallback);
}
