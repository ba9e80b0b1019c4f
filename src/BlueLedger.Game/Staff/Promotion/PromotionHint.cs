/*
 * Fades a note in and out as the stock of stripes and the visibility of the given shift grid
 * change, and words it for the gamepad or the pointer. OnEnable decides whether the note's node is
 * active at all; Update then handles the fading and the wording.
 */
namespace BlueLedger.Game.Staff.Promotion;

/// <summary>A note that says how to promote, while there are stripes to give and today's cards are in view.</summary>
public sealed class PromotionHint(Node currentShiftGrid) : View
{
    private Animator anim = null!;
    private Label text = null!;
    /// <summary>
    /// Null differs from both true and false, so the first Update sets the text whichever device is
    /// in use.
    /// </summary>
    private bool? isForGamepad;

    protected override Node Build()
    {
        var note = Note(text = Body().InSize(24)).Turned(1.5f);
        return Stack(note).With(anim = Animator.ShowHide(Motion.Window, shown => note.Faded(shown)));
    }

    protected override void OnEnable() =>
        Node.Active = GameManager.State is { Day: >= ShiftWindow.FirstOrdinaryDay, Badges: > 0 };

    protected override void Update()
    {
        anim.SetBool("IsVisible", GameManager.State.Badges > 0 && currentShiftGrid.Active);
        if (isForGamepad != InputManager.IsSteering)
        {
            isForGamepad = InputManager.IsSteering;
            text.Text = Localize(InputManager.IsSteering ? "PromotionHintGamepad" : "PromotionHintPointer");
        }
    }
}
