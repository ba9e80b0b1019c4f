/*
 * Exchanges and spins the disc. An old disc flies out completely before the new record is
 * initialised, because one face serves both. The gramophone sets Speed, and Update turns it into
 * rotation.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The disc on the gramophone's platter.</summary>
public sealed class VinylOnPlayer() : DiscOnPlayer(RecordFace.Round(400, isCompact: false), flatness: 0.36f)
{
    private const float DegreesASecond = 200;

    /// <summary>From 0, at rest, to 1, at thirty-three and a third.</summary>
    public float Speed { get; set => field = Math.Clamp(value, 0, 1); }

    public bool DiskIsOn { get; private set; }

    public void PutOnPlayer(Vinyl vinyl, Action flyInCallback, Action putOnCallback)
    {
        if (DiskIsOn)
        {
            FlyOut(BringTheNewOne);
        }
        else
        {
            BringTheNewOne();
        }

        void BringTheNewOne()
        {
            flyInCallback();
            Initialize(vinyl);
            FlyIn(putOnCallback);
        }
    }

    public void PutOnPlayerInstantly(Vinyl vinyl)
    {
        if (!DiskIsOn)
        {
            Initialize(vinyl);
            BeOnPlayer();
            (DiskIsOn, Speed) = (true, 1);
        }
    }

    public override void FlyOut(Action? callback)
    {
        // Stops the spin at once; the face keeps its angle during the flight and is set straight
        // when it ends.
        Speed = 0;
        base.FlyOut(callback);
    }

    protected override void OnFlyInAnimationCompleted()
    {
        DiskIsOn = true;
        base.OnFlyInAnimationCompleted();
    }

    protected override void OnFlyOutAnimationCompleted()
    {
        (DiskIsOn, Face.Node.Rotation) = (false, 0);
        base.OnFlyOutAnimationCompleted();
    }

    /// <summary>
    /// At full speed 200 degrees a second, at a Speed of 0.5 100.
    /// </summary>
    protected override void Update() => Face.Node.Rotation -= Speed * DegreesASecond * Time.Delta;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise PutOnPlayerInstantly would take the disc for present and skip it when the
        // gramophone is enabled again.
        DiskIsOn = false;
    }
}
