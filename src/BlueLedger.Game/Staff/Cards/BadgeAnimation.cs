/*
 * Plays one clip over a card in which a badge swells, flies to the corner and vanishes in a flash
 * and a burst of rays. The node is switched off except while the clip runs: PlayAnimation switches
 * it on, and the end of the clip or OnDisable switches it off. The caller's callback runs at the
 * moment of landing, so the card's own badges change under cover of the flash.
 */
namespace BlueLedger.Game.Staff.Cards;

/// <summary>A new stripe that is held up over a card and then slapped onto its corner.</summary>
public sealed class BadgeAnimation : View
{
    /// <summary>
    /// Moments of the clip in seconds: the badge is fully raised at 0.2, hangs until 0.45, lands at
    /// 0.62, and the flash and burst have faded by 1.05.
    /// </summary>
    private const float Raised = 0.2f;
    private const float Thrown = 0.45f;
    private const float Landed = 0.62f;
    private const float Seconds = 1.05f;

    private static readonly Vector2 Corner = new(39, 64);

    private Action? updateBadgeCallback;

    /// <param name="updateBadgeCallback">Runs at the moment when the card is to show its new stripe.</param>
    public void PlayAnimation(Action? updateBadgeCallback)
    {
        // Replaces a callback still waiting from a run that was cut short before landing; that one
        // is not run.
        this.updateBadgeCallback = updateBadgeCallback;
        // Switched off first, because setting an already active node to active would not restart a
        // clip that is still running.
        Node.Active = false;
        Node.Active = true;
        SoundUtility.PlayInterface("Sounds/Cards/Badge");
    }

    public void OnUpdateBadges() => Callbacks.RunOnce(ref updateBadgeCallback);

    protected override Node Build()
    {
        var flash = Fill(Inks.Amber, Space.Corner).Node;
        var burst = Sketch(DrawBurst).Sized(120, 120).At(Anchor.Center, Corner.X, Corner.Y).Node;
        var badge = BadgeObject.Face().Node;
        var clip = new Clip(Seconds)
            .Float(size => badge.Scaled(size), Ease.OutBack, (0, 0.7f), (Raised, 1.2f), (Thrown, 1.2f), (Landed, 0.3f))
            .Float(way => badge.Position = Corner * way, Ease.In, (Thrown, 0), (Landed, 1))
            .Float(alpha => badge.Alpha = alpha, Ease.Step, (0, 1), (Landed, 0))
            .Float(alpha => flash.Alpha = alpha, Ease.Out, (Landed - 0.02f, 0), (Landed, 0.7f), (Seconds, 0))
            .Float(alpha => burst.Alpha = alpha, Ease.In, (Landed - 0.02f, 0), (Landed, 1), (Seconds, 0))
            .Float(size => burst.Scaled(size), Ease.Out, (Landed, 0.3f), (Seconds, 1.2f))
            .At(Landed, OnUpdateBadges)
            .AtEnd(() => Node.Active = false);
        return Stack(flash, burst, badge).With(Animator.Playing(clip)).At(Anchor.Fill).SwitchedOff();
    }

    // Or it would play again when the card next comes into view.
    protected override void OnDisable() => Node.Active = false;

    private static void DrawBurst(Painter painter, Rect rect)
    {
        const int Rays = 10;
        for (var ray = 0; ray < Rays; ray++)
        {
            // Ten rays stand 36 degrees apart. In the 120 wide sketch each runs from 36 to 60
            // units from the centre.
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / Rays);
            var tip = new Vector2(cos, sin) * rect.Width / 2;
            painter.Line(tip * 0.6f, tip, new Pen(Inks.Amber, 5, RoundEnds: true));
        }
    }
}
