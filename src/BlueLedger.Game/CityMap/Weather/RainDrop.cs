/*
 * Moves and draws one drop: Update ages it, lets the tail catch up with the head and steers it
 * while it lives, and Draw reads the result. At zero life the head stops, and one more second
 * fades it until IsGone is true.
 */
namespace BlueLedger.Game.CityMap.Weather;

/// <summary>One drop on the glass. It falters and changes course as it runs, and leaves a short trail.</summary>
public sealed class RainDrop(Vector2 position, float size, Vector2 direction, float life)
{
    private const float RandomAngle = 15;
    private const float SecondsToFade = 1;
    private const float HeadRadius = 5;

    private Vector2 currentDirection;
    private Vector2 tail = position;
    private float speed;
    private float timeTillNextChange;

    public Vector2 Position { get; private set; } = position;

    public float Opacity { get; set; } = 0.25f;

    public bool IsGone => life <= -SecondsToFade;

    public void Update()
    {
        life -= Time.Delta;
        tail = Vector2.Lerp(tail, Position, Time.Delta / SecondsToFade);
        if (life <= 0)
        {
            return;
        }

        speed = MathF.Min(speed + Time.Delta, 1);
        timeTillNextChange -= Time.Delta;
        // The timer starts at 0, so the first update already picks a course; before that the
        // direction is zero.
        if (timeTillNextChange <= 0)
        {
            speed = 0.5f;
            currentDirection = direction.Rotate(Dice.Decor.Range(-RandomAngle, RandomAngle));
            timeTillNextChange = Dice.Decor.Range(0.25f, 2);
        }

        Position += currentDirection * speed * Time.Delta;
    }

    public void Draw(Painter painter, Color color)
    {
        // Full until life runs out, then linear: at life -0.25 the factor is 0.75.
        var opacity = Opacity * MathF.Min(1 + (life / SecondsToFade), 1);
        painter.Line(tail, Position, new Pen(color.WithAlpha(opacity / 2), HeadRadius * size));
        painter.FillCircle(Position, HeadRadius * size, color.WithAlpha(opacity));
    }
}
