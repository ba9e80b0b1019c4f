/*
 * Flashes two lamps in turn. ResourceCard sets IsVisible at each update, and only a change of
 * value starts the animator's showing or hiding. Meanwhile Update runs a phase from 0 to 1, from
 * which DrawLamps takes the glow of one lamp and gives the other the remainder.
 */
namespace BlueLedger.Game.Dispatch.Cards;

/// <summary>The red and blue lights on the card of a unit that is driving out.</summary>
public sealed class SirenAnimation : View
{
    private const float FlashesPerSecond = 2.5f;
    private const float LampRadius = 8;

    private static readonly Color RedLamp = Color.Hex(0xF2503C);
    private static readonly Color BlueLamp = Color.Hex(0x5CA0F2);

    private Animator animator = null!;
    private float phase;

    public bool IsVisible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                // Can only switch the node on; when hiding, it stays active so that the fade can
                // still run.
                Node.Active |= value;
                animator.SetBool(nameof(IsVisible), value);
            }
        }
    }

    protected override Node Build()
    {
        var lamps = Sketch(DrawLamps);
        animator = Animator.ShowHide(Motion.Window, shown => lamps.Scaled(Ease.OutBack(shown)).Faded(shown));
        return Stack(lamps).Sized(44, 2 * LampRadius).With(animator).SwitchedOff();
    }

    /// <summary>
    /// Resets the value, so that the next true counts as a change and shows the lamps again.
    /// </summary>
    protected override void OnDisable() => IsVisible = false;

    /// <summary>
    /// At 2.5 flashes per second a round takes 0.4 seconds.
    /// </summary>
    protected override void Update() => phase = (phase + (Time.Delta * FlashesPerSecond)) % 1;

    private static void DrawLamp(Painter painter, Vector2 center, Color color, float glow)
    {
        // The halo grows from 8 at no glow, where it is fully transparent, to 17.6 at full glow.
        painter.FillCircle(center, LampRadius * (1 + (1.2f * glow)), color.WithAlpha(0.35f * glow));
        painter.FillCircle(center, LampRadius + 2, Inks.Ink);
        painter.FillCircle(center, LampRadius, color.Shade(0.45f * (1 - glow)));
    }

    private void DrawLamps(Painter painter, Rect rect)
    {
        var glow = Ease.Arc(phase);
        DrawLamp(painter, new Vector2(rect.X + LampRadius, rect.Center.Y), RedLamp, glow);
        DrawLamp(painter, new Vector2(rect.Right - LampRadius, rect.Center.Y), BlueLamp, 1 - glow);
    }
}
