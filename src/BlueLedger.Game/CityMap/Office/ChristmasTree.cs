/*
 * Shows the tree as a flat picture tinted by the room's light, with glowing bulbs painted over it,
 * and decides once, when the view is created, whether the day is late enough for it to appear.
 */
namespace BlueLedger.Game.CityMap.Office;

/// <summary>The little tree that somebody puts on the table in the middle of December.</summary>
public sealed class ChristmasTree(Graphic dayLight) : View
{
    private static readonly Vector2[] Bulbs =
    [
        new(0.5f, 0.78f), new(0.4f, 0.64f), new(0.62f, 0.6f), new(0.3f, 0.44f), new(0.52f, 0.46f),
        new(0.72f, 0.4f), new(0.2f, 0.24f), new(0.42f, 0.26f), new(0.64f, 0.23f), new(0.82f, 0.25f),
    ];

    protected override Node Build() =>
        Art("Map/ChristmasTree").With(new DayLightColor(dayLight)).Containing(Sketch(DrawBulbs))
            .Sized(150, 220).Over(new Vector3(6.2f, Room.TableTop, -0.6f)).Pivoted(0.5f, 0.04f).Node;

    protected override void OnCreate() => Node.Active = GameManager.State.Day >= Tuning.ChristmasTreeLightsStartingDay;

    private static void DrawBulbs(Painter painter, Rect rect)
    {
        for (var i = 0; i < Bulbs.Length; i++)
        {
            var (at, color) = (rect.Min + (Bulbs[i] * rect.Size), Paints.Neons[i % Paints.Neons.Length]);
            // The halo's alpha swings between 0.05 and 0.45, and the step of 2.1 per bulb keeps
            // neighbours from pulsing together.
            painter.FillCircle(
                at, 10, color.WithAlpha(0.25f + (0.2f * (float)Math.Sin((2 * Time.Elapsed) + (i * 2.1)))));
            painter.FillCircle(at, 4, color.Tint(0.3f));
        }
    }
}
