/*
 * Creates drops at a rate that ramps up and down with IsRaining, then updates them and removes the
 * faded ones. Drops already on the pane run on after the rain stops. Draw places them relative to
 * the middle of the upper edge, with negative y running down the pane.
 */
namespace BlueLedger.Game.CityMap.Weather;

/// <summary>Lets drops run down a pane, from a square area whose upper edge is the node's.</summary>
public sealed class RainDropManager : Graphic
{
    private readonly List<RainDrop> drops = [];
    private float rateMultiplier;
    private float timeSinceLastEmitt;

    /// <summary>The width and the depth of the area in which drops appear.</summary>
    public float Length { get; init; } = 1;

    /// <summary>Drops a second in full rain.</summary>
    public float EmissionRate { get; init; } = 10;

    public float BlendTime { get; init; } = 3;

    public float SpeedMin { get; init; } = 2;

    public float SpeedMax { get; init; } = 5;

    public float SizeMin { get; init; } = 0.25f;

    public float SizeMax { get; init; } = 1;

    public float LifeMin { get; init; } = 5;

    public float LifeMax { get; init; } = 10;

    public bool IsRaining { get; set; }

    public IReadOnlyList<RainDrop> Drops => drops;

    protected override void Update()
    {
        rateMultiplier = Math.Clamp(rateMultiplier + ((IsRaining ? Time.Delta : -Time.Delta) / BlendTime), 0, 1);
        timeSinceLastEmitt += Time.Delta;
        // At multiplier 0 the division gives infinity, so no drop comes. At half rate and 10 a
        // second the wait is 1 / 5 = 0.2 s. A frame adds one drop at most.
        if (timeSinceLastEmitt >= 1 / (rateMultiplier * EmissionRate))
        {
            timeSinceLastEmitt = 0;
            drops.Add(NewDrop(Dice.Decor));
        }

        drops.ForEach(static drop => drop.Update());
        drops.RemoveAll(static drop => drop.IsGone);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        painter.Translate(new Vector2(rect.Center.X, rect.Top));
        foreach (var drop in drops)
        {
            // Only the head is tested, so a drop vanishes as soon as its head leaves the node.
            if (MathF.Abs(drop.Position.X) < rect.Width / 2 && drop.Position.Y > -rect.Height)
            {
                drop.Draw(painter, Color);
            }
        }
    }

    private RainDrop NewDrop(Dice dice) => new(
        new Vector2(dice.Range(-0.5f, 0.5f), -dice.Value) * Length,
        dice.Range(SizeMin, SizeMax),
        -Vector2.UnitY * dice.Range(SpeedMin, SpeedMax),
        dice.Range(LifeMin, LifeMax))
    {
        Opacity = 0.6f,
    };
}
