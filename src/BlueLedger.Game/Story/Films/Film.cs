namespace BlueLedger.Game.Story.Films;

/// <summary>The picture of a film, which starts by itself when it is shown and cuts from shot to shot.</summary>
public sealed class Film(FilmData data) : View
{
    /// <summary>The room that the picture takes on the screen.</summary>
    public static readonly Vector2 Size = new(1920, 840);

    /// <summary>What the camera sees of a set before it zooms.</summary>
    private static readonly Vector2 Gate = new(1600, 700);

    private Shot[] shots = [];
    private int current;
    private float nextCut;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the film began.</summary>
    public float Position { get; private set; }

    public void Stop() => IsPlaying = false;

    protected override Node Build()
    {
        shots = Array.ConvertAll(data.Shots, plan => Make(new Shot(plan)).SwitchedOff());
        var gate = Stack(shots).Sized(Gate.X, Gate.Y).At(Anchor.Center).Scaled(Size.X / Gate.X);
        return Stack(gate).Sized(Size.X, Size.Y).At(Anchor.Center).Clipped();
    }

    protected override void OnStart() => CutTo(0);

    protected override void Update()
    {
        if (IsPlaying)
        {
            Position += Time.Delta;
            if (Position >= nextCut)
            {
                CutTo(current + 1);
            }
        }
    }

    private void CutTo(int shot)
    {
        IsPlaying = shot < shots.Length;
        if (IsPlaying)
        {
            shots[current].Node.Active = false;
            shots[shot].Node.Active = true;
            (current, nextCut) = (shot, nextCut + data.Shots[shot].Seconds);
        }
    }
}
