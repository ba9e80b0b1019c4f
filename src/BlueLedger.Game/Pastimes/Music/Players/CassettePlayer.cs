/*
 * Plays the change of tapes in the deck. PutOn opens the door, after which the old tape flies out
 * if music was playing, and PutTapeIn brings the new one in, shuts the door and reports back. One
 * CassetteTape serves for both and changes its parent: in the door it moves with the door, outside
 * it flies freely. The turning reels stand in for the tape while the door is shut.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The autumn's player: a portable deck whose door tips forward.</summary>
public sealed class CassettePlayer : BaseMusicPlayerObject
{
    /// <summary>How high the door looks when it is open, and how far that lowers its middle.</summary>
    public const float OpenDoorScale = 0.7f;
    /// <summary>
    /// The door shrinks towards its lower edge, so its middle sinks by half of the lost height: 172
    /// * 0.3 / 2 = 25.8.
    /// </summary>
    public const float DoorDrop = DoorHeight * (1 - OpenDoorScale) / 2;

    private const float DoorHeight = 172;
    private const float DoorSeconds = 0.35f;

    private readonly CassetteTape cassette = Make<CassetteTape>();
    private Animator animator = null!;
    private Node door = null!;
    private Node cassettePlaceholder = null!;
    private Node defaultCassetteParent = null!;
    private Node reels = null!;
    private bool playing;

    public override void PutOn(Vinyl vinyl, Action flyInCallback, Action playCallback)
    {
        // TakeOutTape opens the door itself, so both ways end with it open and the deck empty.
        Action<Action> makeRoom = playing ? TakeOutTape : OpenTray;
        makeRoom(() =>
        {
            flyInCallback();
            PutTapeIn(vinyl, playCallback);
        });
    }

    public void OpenTray(Action callback) =>
        MoveTray(animator, nameof(OpenTray), "Sounds/MusicRoom/CassetteOpen", callback);

    public void CloseTray(Action callback) =>
        MoveTray(animator, nameof(CloseTray), "Sounds/MusicRoom/CassetteClose", callback);

    public void TakeOutTape(Action callback)
    {
        reels.Active = false;
        cassette.Initialize(MusicManager.Instance.CurrentMusic!);
        // The tape takes the place of the reels before the door moves, so that it tips forward
        // with it.
        HoldTape(isInside: true);
        OpenTray(() =>
        {
            // The tape must be let go before its flight, since a frozen tape is set back to its
            // resting place in LateUpdate.
            HoldTape(isInside: false);
            cassette.GetOutOfPlayer(() =>
            {
                cassette.Node.Active = false;
                callback();
            });
        });
    }

    public void PutTapeIn(Vinyl vinyl, Action callback)
    {
        cassette.Initialize(vinyl);
        HoldTape(isInside: false);
        cassette.GetInThePlayer(() =>
        {
            // Once in the door's own node the tape shrinks and grows with the door, and so needs
            // no clip for the shutting.
            HoldTape(isInside: true);
            CloseTray(() =>
            {
                reels.Active = true;
                SoundUtility.PlayInterface("Sounds/MusicRoom/CassettePlay");
                callback();
            });
        });
    }

    protected override Node Build()
    {
        defaultCassetteParent = Stack(cassette.At(Anchor.Center)).Sized(256, DoorHeight).At(Anchor.Center, 0, -80);
        reels = Stack(Reel(-46), Reel(46));
        // The placeholder comes first, so the tape lies behind the reels and the door's picture.
        door = Stack(cassettePlaceholder = Stack(), reels, Art("MusicRoom/CassetteDoor"))
            .Sized(256, DoorHeight).At(Anchor.Center, 0, -80 - (DoorHeight / 2)).Pivoted(0.5f, 0);
        animator = Animator.PlayOnce(
            (nameof(OpenTray), Swing(1, OpenDoorScale)), (nameof(CloseTray), Swing(OpenDoorScale, 1)));
        return Stack(Art("MusicRoom/CassetteDeck").Sized(700, 900), defaultCassetteParent, door).With(animator);

        Clip Swing(float from, float to) =>
            new Clip(DoorSeconds).Float(height => door.Scale = new Vector2(1, height), from, to, Ease.Out)
                .AtEnd(OnTrayMoved);
    }

    protected override void OnEnable()
    {
        // Music that is already playing when the deck is enabled counts as a tape inside, shown by
        // its reels alone.
        reels.Active = playing = NowPlaying is not null;
        cassette.Node.Active = false;
    }

    private static Image Reel(float x) =>
        Art("MusicRoom/Reel").Sized(40, 40).At(Anchor.Center, x, 0).With(new RotationAnimation { Frequency = 0.4f });

    private void HoldTape(bool isInside)
    {
        // The tape changes parent and is frozen in the same step, because its flying pose allows
        // for an open door that the placeholder already scales.
        cassette.Node.SetParent(isInside ? cassettePlaceholder : defaultCassetteParent);
        (cassette.Node.Active, cassette.IsFrozen) = (true, isInside);
    }
}
