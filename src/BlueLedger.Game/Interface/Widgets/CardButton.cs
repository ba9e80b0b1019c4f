/*
 * Blends a card's scale and the overlay's colour towards a look for each control state.
 * OnStateChanged stops the running blend before it starts the next, so two never pull at the same
 * card. Highlighted, pressed and other unlisted states share one look.
 */
namespace BlueLedger.Game.Interface.Widgets;

/// <summary>A button that grows and lightens under the pointer, and darkens when it is disabled.</summary>
public class CardButton : Button
{
    private ControlState shownState;
    private Routine? transition;

    /// <summary>Lies over the card. Without one, the card keeps its look.</summary>
    public Graphic? Overlay { get; set; }

    public float BlendTime { get; set; } = 0.2f;

    public float HighlightedScale { get; set; } = 1.1f;

    public float HighlightedOverlay { get; set; } = 0.2f;

    public float DisabledOverlay { get; set; } = 0.4f;

    protected override void OnStateChanged(ControlState state, bool instant)
    {
        // An instant change passes even when the state is the same, so it can cut a running blend
        // short.
        if (Overlay is not { } overlay || (state == shownState && !instant))
        {
            return;
        }

        shownState = state;
        transition?.Stop();
        transition = Run(Blend(overlay, state, instant ? 0 : BlendTime));
    }

    private IEnumerable<Wait> Blend(Graphic overlay, ControlState state, float seconds)
    {
        // Starting from what is on show lets an interrupted blend turn round without a jump.
        var (startColor, startScale) = (overlay.Color, Node.Scale.X);
        var (color, scale) = state switch
        {
            ControlState.Normal => (Color.White.WithAlpha(0), 1),
            ControlState.Disabled => (Color.Black.WithAlpha(DisabledOverlay), 1),
            _ => (Color.White.WithAlpha(HighlightedOverlay), HighlightedScale),
        };
        // Real time keeps the card moving while game time stands still.
        yield return Wait.Over(seconds, Show, realTime: true);

        void Show(float progress)
        {
            Node.Scale = new Vector2(float.Lerp(startScale, scale, progress));
            overlay.Color = Color.Lerp(startColor, color, progress);
            overlay.Node.Active = overlay.Color.A > 0;
        }
    }
}
