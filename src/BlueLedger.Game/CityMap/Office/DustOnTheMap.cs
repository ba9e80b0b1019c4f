/*
 * Covers the model with soft discs of dust and blows them off while a clip moves blown from 0 to
 * 1. The same clip clears IsDusty at 0.8 seconds, and LateUpdate copies that flag to the items'
 * materials.
 */
namespace BlueLedger.Game.CityMap.Office;

/// <summary>The dust that settles on the model while the chief is away, and is blown off from left to right.</summary>
public sealed class DustOnTheMap(IReadOnlyList<Map3DItemMaterial> items) : MorningScene("Play")
{
    private const int Puffs = 170;
    private const float PuffsPerTurn = 2.618f;

    private static readonly Color Dust = Color.Hex(0xC9BFAE);

    private float blown;

    public IReadOnlyList<Map3DItemMaterial> Items { get; } = items;

    public bool IsDusty { get; private set; } = true;

    public void OnAnimationEnded() => End();

    protected override Node Build() => Leaving(
        Sketch(DrawDust).Node,
        new Clip(2.6f)
            .Float(progress => blown = progress, 0, 1)
            .Flag(dusty => IsDusty = dusty, (0, true), (0.8f, false))
            .AtEnd(OnAnimationEnded));

    protected override void LateUpdate()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].IsDusty = IsDusty;
        }
    }

    private void DrawDust(Painter painter, Rect rect)
    {
        for (var i = 0; i < Puffs; i++)
        {
            var spot = new Vector2((i + 0.5f) / Puffs, i / PuffsPerTurn % 1);
            var rest = Table.Project(((2 * spot) - Vector2.One) * (CityPlan.Reach - 0.6f));
            // Puffs set off in the order of spot.X + spot.Y: one at (0, 0) at once, one at (1, 1)
            // when blown is 0.5. A flight takes a further 0.5, so every puff has faded when blown
            // reaches 1.
            var flight = Math.Clamp((2 * blown) - ((spot.X + spot.Y) / 2), 0, 1);
            var center = rest + (new Vector2(700, 120 + (260 * spot.Y)) * flight * flight);
            var radius = 85 + (70 * flight);
            var color = Dust.WithAlpha(0.22f * (1 - flight));
            painter.FillCircle(center, radius, Brush.Radial(center, radius, color, color.WithAlpha(0)));
        }
    }
}
