/*
 * Demonstrates handing a badge to an employee card, with one clip for a pointer and one for a
 * gamepad. PlayAnimation keeps the caller's callback and triggers a clip. Both clips call
 * OnDoPromotion at the moment the badge arrives and OnAnimationFinished at their end, which runs
 * the callback. Build must come first, since it makes the animator, the card and the badge count
 * that these methods use.
 */
namespace BlueLedger.Game.Staff.Tutorials;

/// <summary>Acts out a promotion on a stranger, as it is done with the device in the player's hands.</summary>
public sealed class PromotionTutorialAnimation(float cardScale) : View
{
    public const string ModelId = "COP0017";

    private const string MouseTutorial = "MouseTutorial";
    private const string GamePadTutorial = "GamePadTutorial";
    private const int ModelProfessionalism = 120;
    /// <summary>
    /// This and the next two are times in seconds from the start of a clip; the key frames below
    /// are set relative to them.
    /// </summary>
    private const float Grabbed = 0.6f;
    private const float Promoted = 1.5f;
    private const float Seconds = 2.8f;
    private const float WayToTheCard = 330;

    private ShiftEmployeeCard employeeCard = null!;
    private Animator animator = null!;
    private Label badgeCount = null!;
    private Action? callback;

    public void PlayAnimation(Action callback)
    {
        this.callback = callback;
        // The device is looked up when the clip starts, not in Build, so a change of device in
        // between is respected.
        animator.SetTrigger(InputManager.IsSteering ? GamePadTutorial : MouseTutorial);
    }

    public void OnDoPromotion()
    {
        // One less than the 3 set in Build: the badge that the card receives.
        badgeCount.Text = "2";
        employeeCard.DoPromoteTutorial();
    }

    public void OnAnimationFinished() => Callbacks.RunOnce(ref callback);

    protected override Node Build()
    {
        var model = Employee.FromRecord(ModelId);
        (model.Professionalism, model.Badges) = (ModelProfessionalism, 1);
        (model.Shift, model.IsWorkingToday) = (GameManager.State.Shift, true);
        var card = EmployeeCard.Create(model);
        employeeCard = card.Node.Attach(new ShiftEmployeeCard(card));

        var stock = Plate(
            Row(BadgeObject.Face(), badgeCount = Title().InSize(80).Inked(Inks.Amber).Saying("3")).Spaced(Space.Wide));
        // The badge, the pointer and the menu entry start invisible; the clip that is played fades
        // in what it needs.
        var dragged = BadgeObject.Face().At(Anchor.Center, -190).Faded(0).Node;
        var pointer = Art("Staff/Pointer").Sized(40, 56).At(Anchor.Center).Faded(0).Node;
        var entry = Card(Row(InputIcon.Create(InputActions.Submit), Heading("PromoteButton")).Aligned(Alignment.Center))
            .At(Anchor.Center, 130).Faded(0).Node;
        animator = Animator.PlayOnce(
            (MouseTutorial, Ending(Dragging(dragged, pointer))),
            (GamePadTutorial, Ending(Choosing(entry))));
        return Row(stock, card.Enlarged(cardScale), dragged, pointer, entry)
            .Spaced(80).Justified(Alignment.Center).Aligned(Alignment.Center).With(animator);
    }

    private static Clip Dragging(Node badge, Node pointer)
    {
        // The resting position is read once, so the path is measured from a fixed point and not
        // from wherever the last frame left the badge.
        var (start, grip) = (badge.Position, new Vector2(24, -32));
        return new Clip(Seconds)
            .Float(alpha => pointer.Alpha = alpha, Ease.Out, (0, 0), (0.3f, 1), (Promoted, 1), (Promoted + 0.3f, 0))
            .Float(alpha => badge.Alpha = alpha, Ease.Step, (0, 0), (Grabbed, 1), (Promoted, 0))
            .Float(
                way =>
                {
                    // At the start way is -0.2, so the pointer comes in from 66 units to one side
                    // while the badge is still hidden. It reaches the badge at 0.6 s, and both are
                    // 330 units further on at 1.4 s, just before the promotion at 1.5 s. The badge
                    // moves first because the pointer's place is taken from it.
                    badge.Position = start + new Vector2(WayToTheCard * way, 48 * Ease.Arc(way));
                    pointer.Position = badge.Position + grip;
                },
                Ease.InOut, (0, -0.2f), (Grabbed, 0), (Promoted - 0.1f, 1));
    }

    /// <summary>
    /// The entry shrinks to 85% between 1.0 and 1.15 s and is back to size at 1.3 s, which looks
    /// like a button press, then fades out by 1.5 s.
    /// </summary>
    private static Clip Choosing(Node entry) => new Clip(Seconds)
        .Float(alpha => entry.Alpha = alpha, Ease.Out, (0, 0), (0.3f, 1), (Promoted - 0.1f, 1), (Promoted, 0))
        .Float(size => entry.Scaled(size), Ease.InOut,
            (Promoted - 0.5f, 1), (Promoted - 0.35f, 0.85f), (Promoted - 0.2f, 1));

    private Clip Ending(Clip clip) => clip.At(Promoted, OnDoPromotion).AtEnd(OnAnimationFinished);
}
