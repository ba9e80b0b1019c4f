/*
 * Flies a disc on and off its player and reports the end of each flight. FlyIn and FlyOut store a
 * callback and trigger a clip; the clips run Arrive or Depart, which share Hover and differ in
 * where the disc comes from or goes to. A distance of 0 means lying on the player, and 1 means
 * away and invisible.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>A disc that lies flat on its player, and tips up to face the room as it flies on or off.</summary>
public abstract class DiscOnPlayer(RecordFace face, float flatness) : View
{
    private const float Seconds = 0.7f;

    private static readonly Vector2 FromTheShelf = new(-380, 380);
    private static readonly Vector2 IntoTheAir = new(120, 420);

    private Animator animator = null!;
    private Action? flyInCallback;
    private Action? flyOutCallback;

    protected RecordFace Face => face;

    public void Initialize(Vinyl vinyl) => face.Vinyl = vinyl;

    /// <summary>Lies on the player at once.</summary>
    public void BeOnPlayer() => animator.SetTrigger("OnPlayer");

    public void FlyIn(Action? callback)
    {
        flyInCallback = callback;
        animator.SetTrigger(nameof(FlyIn));
    }

    public virtual void FlyOut(Action? callback)
    {
        flyOutCallback = callback;
        animator.SetTrigger(nameof(FlyOut));
    }

    /// <summary>
    /// An override has to call this base method, or the callback given to FlyIn is not run.
    /// </summary>
    protected virtual void OnFlyInAnimationCompleted() => Callbacks.RunOnce(ref flyInCallback);

    protected virtual void OnFlyOutAnimationCompleted() => Callbacks.RunOnce(ref flyOutCallback);

    protected override Node Build()
    {
        animator = Animator.PlayOnce(
            ("OnPlayer", new Clip().Hold(Arrive, 0)),
            (nameof(FlyIn), new Clip(Seconds).Float(Arrive, 1, 0, Ease.InOut).AtEnd(OnFlyInAnimationCompleted)),
            (nameof(FlyOut), new Clip(Seconds).Float(Depart, 0, 1, Ease.InOut).AtEnd(OnFlyOutAnimationCompleted)));
        // The inner stack is the node that Hover moves. It starts faded out, so no disc shows
        // before the first trigger.
        return Stack(Stack(face).Faded(0)).With(animator);
    }

    /// <summary>
    /// Leaves the disc invisible, so it does not lie there when the view is enabled again.
    /// </summary>
    protected override void OnDisable() => Depart(1);

    private void Arrive(float away) => Hover(FromTheShelf, away);

    private void Depart(float away) => Hover(IntoTheAir, away);

    private void Hover(Vector2 towards, float away)
    {
        var flier = face.Node.Parent!;
        // Squaring the sideways part bends the path, so the disc rises and lands almost upright.
        // Halfway from the shelf it is at (-95, 190), and with a flatness of 0.36 its height is
        // 0.68.
        flier.Position = towards * new Vector2(away * away, away);
        (flier.Scale, flier.Alpha) = (new Vector2(1, float.Lerp(flatness, 1, away)), 1 - Ease.In(away));
    }
}
