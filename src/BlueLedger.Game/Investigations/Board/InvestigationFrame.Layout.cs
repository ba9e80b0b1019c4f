/*
 * Builds the photograph and fills the picture, pin and tape fields, which the Initialize methods
 * then set.
 */
namespace BlueLedger.Game.Investigations.Board;

public sealed partial class InvestigationFrame
{
    /// <summary>
    /// Names both the trigger that InitializeFrame sets and the clip it plays.
    /// </summary>
    private const string NewParameter = "IsNew";
    private const float Border = 8;
    private const float DraggedScale = 1.08f;
    private const float BottomMargin = 14;

    protected override Node Build()
    {
        picture = Scenery().At(Anchor.Fill).Inset(new Insets(Border, Border, Border, Border + BottomMargin));
        pin = Art("Investigations/Pin").Sized(34, 34).At(Anchor.Top, 0, -12).Node;
        tape = Art("Investigations/Tape").Sized(84, 30).At(Anchor.Top, 0, -14).Turned(4).Node;
        var photo = Stack(Card().At(Anchor.Fill), picture, tape, pin).Sized(Width, Height);
        // Scales the inner photo from 1.3 down to 1, leaving the root's scale to dragging.
        var arrival = new Clip(Motion.Window).Float(t => photo.Scale = new Vector2(float.Lerp(1.3f, 1, Ease.Out(t))), 0, 1);
        return Stack(photo).Sized(Width, Height).With(Animator.PlayOnce((NewParameter, arrival)));
    }
}
