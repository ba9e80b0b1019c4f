/*
 * Changes a record through a chain of callbacks: the needle swings off, the disc is exchanged, the
 * needle swings on, and only then does playCallback run.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The summer's player: a turntable with a brass horn.</summary>
public sealed class Gramophone : BaseMusicPlayerObject
{
    public VinylOnPlayer Vinyl { get; } = Make<VinylOnPlayer>();

    public GramophoneNeedle Needle { get; } = Make<GramophoneNeedle>();

    public override void PutOn(Vinyl vinyl, Action flyInCallback, Action playCallback) =>
        Needle.TurnOff(() => Vinyl.PutOnPlayer(vinyl, flyInCallback, () => Needle.TurnOn(playCallback)));

    protected override Node Build() =>
        Stack(
            Art("MusicRoom/Gramophone").Sized(700, 900),
            Vinyl.At(Anchor.Center, -30, -40),
            Needle.At(Anchor.Center, 205, -40));

    protected override void OnEnable()
    {
        if (NowPlaying is { } playing)
        {
            Needle.TurnOnInstantly();
            Vinyl.PutOnPlayerInstantly(playing);
        }
    }

    /// <summary>
    /// Speed gains one a second while the needle rests on the disc and loses one otherwise; its
    /// setter clamps to 0 and 1.
    /// </summary>
    protected override void Update() => Vinyl.Speed += Vinyl.DiskIsOn && Needle.IsOn ? Time.Delta : -Time.Delta;
}
