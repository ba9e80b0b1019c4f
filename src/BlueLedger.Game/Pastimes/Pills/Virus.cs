/*
 * Draws a germ for the pill game: Look stacks the picture for the germ's Type under a looping clip
 * that rocks it, while the colour stays as constructed.
 */
namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>A germ. It never moves; four of its colour in a line clear it.</summary>
public sealed class Virus(DrDorranPieceTypes type) : DrDorranPiece
{
    private const float WobbleSeconds = 1.2f;

    public DrDorranPieceTypes Type { get; } = type;

    public override DrDorranPieceTypes PieceType
    {
        get => Type;
        // Assignments through the base type are ignored, so the colour cannot change.
        set { }
    }

    protected override Node Look()
    {
        var germ = Art("Pills/Germ" + Type).At(Anchor.Fill);
        // A random start within the period keeps neighbouring germs from rocking in step; one loop
        // is one full sine, so it repeats without a jump.
        var phase = Dice.Decor.Range(0, WobbleSeconds);
        var wobble = new Clip(WobbleSeconds, loops: true).Float(
            turn => germ.Node.Rotation = 8 * MathF.Sin((turn + phase) / WobbleSeconds * MathF.Tau),
            0,
            WobbleSeconds);
        return Stack(germ).With(Animator.Playing(wobble));
    }
}
