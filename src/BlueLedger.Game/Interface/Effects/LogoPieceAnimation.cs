namespace BlueLedger.Game.Interface.Effects;

/// <summary>A picture whose pieces come loose, one after another, and blow away.</summary>
public sealed class LogoPieceAnimation : Component
{
    /// <summary>Speeds are given in metres, as of a picture the size of a billboard.</summary>
    private const float UnitsPerMetre = 100;
    private const float FlightSeconds = 10;
    private const float LeastStrength = 0.15f;

    private Flight[] flights = [];
    private float delayTimer;
    private float time;

    /// <summary>In the order in which they come loose.</summary>
    public required List<Node> Pieces { get; init; }

    public Vector2 Wind { get; init; } = new(2, 1);

    public float StartupDelay { get; init; } = 1;

    public float Duration { get; init; } = 15;

    public float DelayRand { get; init; } = 1;

    public float VelocityRand { get; init; } = 1;

    public float AngularRand { get; init; } = 30;

    /// <summary>One of them is heard from the source on this node as each piece comes loose.</summary>
    public IReadOnlyList<AudioClip> Sounds { get; init; } = [];

    /// <summary>Orders the pieces from the upper right to the lower left.</summary>
    public void SortNodes() =>
        Pieces.Sort((a, b) => Vector2.Sum(b.ScreenPosition).CompareTo(Vector2.Sum(a.ScreenPosition)));

    protected override void OnStart() => flights =
    [
        .. Pieces.Select((piece, i) => new Flight(
            piece,
            (i * Duration / Pieces.Count) + Dice.Decor.Range(-DelayRand, DelayRand),
            Dice.Decor.InUnitDisc() * VelocityRand,
            Dice.Decor.Range(-AngularRand, AngularRand))),
    ];

    protected override void Update()
    {
        if ((delayTimer += Time.Delta) < StartupDelay)
        {
            return;
        }

        var strength = Noise.At(time) + LeastStrength;
        time += Time.Delta;
        foreach (var flight in flights)
        {
            if (time >= flight.Start && !flight.Piece.IsDestroyed)
            {
                AnimatePiece(flight, strength);
            }
        }
    }

    private void AnimatePiece(Flight flight, float strength)
    {
        var age = time - MathF.Max(flight.Start, 0);
        if (age >= FlightSeconds)
        {
            flight.Piece.Destroy();
            return;
        }

        if (!flight.SoundPlayed && Node.Get<AudioSource>() is { } source)
        {
            SoundUtility.Play(Sounds, source);
            flight.SoundPlayed = true;
        }

        var looseness = MathF.Min(age, 1);
        flight.Piece.Position += (Wind + (flight.Velocity * strength)) * UnitsPerMetre * Time.Delta * looseness;
        flight.Piece.ScreenRotation = looseness * age * flight.Spin;
    }

    private sealed record Flight(Node Piece, float Start, Vector2 Velocity, float Spin)
    {
        public bool SoundPlayed { get; set; }
    }
}
