/*
 * Flies a tape into or out of the deck along one path, which Hover works out from a distance of 0
 * in the door to 1 in the air. Each flight stores its callback, starts its clip and runs the
 * callback at the end. While IsFrozen is set, the face is held at rest instead.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>A cassette that can be dropped into the deck's open door and lifted out again.</summary>
public sealed class CassetteTape : View
{
    private const float Seconds = 0.7f;

    private readonly RecordFace face = RecordFace.Cassette();
    private Animator animator = null!;
    private Action? callback;

    /// <summary>Held still in whatever it lies in.</summary>
    public bool IsFrozen { get; set; }

    public void Initialize(Vinyl vinyl) => face.Vinyl = vinyl;

    public void GetOutOfPlayer(Action callback) => Move("GetOut", callback);

    public void GetInThePlayer(Action callback) => Move("GetIn", callback);

    protected override Node Build()
    {
        animator = Animator.PlayOnce(("GetOut", Flight(0, 1)), ("GetIn", Flight(1, 0)));
        return Stack(face).With(animator);

        Clip Flight(float from, float to) =>
            new Clip(Seconds).Float(Hover, from, to, Ease.InOut).AtEnd(() => Callbacks.RunOnce(ref callback));
    }

    protected override void LateUpdate()
    {
        if (IsFrozen)
        {
            face.Faded(1).Scaled(1).Turned(0).Node.Position = Vector2.Zero;
        }
    }

    private void Move(string trigger, Action then)
    {
        // There is one field for both flights, so a new move replaces a callback still waiting.
        callback = then;
        animator.SetTrigger(trigger);
    }

    private void Hover(float away)
    {
        face.Faded(1 - Ease.In(away)).Turned(20 * away * away);
        // At 0 the tape lies 25.8 below the middle at 0.7 of its height, which matches the open
        // door. At 1 it is at (-300, 440), half as large again and faded out.
        face.Node.Position = new Vector2(-300 * Ease.In(away), float.Lerp(-CassettePlayer.DoorDrop, 440, away));
        face.Node.Scale = Vector2.Lerp(new Vector2(1, CassettePlayer.OpenDoorScale), new Vector2(1.5f), away);
    }
}
