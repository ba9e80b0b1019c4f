/*
 * Builds the black cover with the load notice on it, and the message window and save notice beside
 * it in the stack. The cover's animator follows the IsVisible flag that Fade sets, and LateUpdate
 * asks in which of its two states it rests to end a fade. The save notice has an animator of its
 * own, driven by the "Show" and "Hide" triggers.
 */
namespace BlueLedger.Game.Interface.Fading;

public sealed partial class ScreenFade
{
    private const float SaveNoticeSeconds = 1.2f;

    private Shape cover = null!;
    private Animator animator = null!;
    private Animator saveMessageAnimator = null!;
    private Node loadNotice = null!;
    private FullScreenMessageWindow fullScreenMessage = null!;

    protected override Node Build()
    {
        // On the cover, so that it goes with the black as the next scene fades in.
        loadNotice = Stamp(Heading("Loading"), Inks.Paper).At(Anchor.BottomRight, -64, 56).Node;
        // Hidden until ShowLoadMessage; FadeInEnded hides it again.
        loadNotice.Active = false;
        cover = Fill(Color.Black).Blocking().Containing(loadNotice);
        Action<float> darken = alpha => cover.Node.Alpha = Ease.InOut(alpha);
        // Real time keeps the fades running while game time is stopped.
        animator = new Animator { InRealTime = true };
        // IsVisible speaks of the cover, not of the picture: 1 means a black screen, so the cover
        // starts out black.
        animator.SetDefault(IsVisible, 1);
        animator.Base.State(Black, new Clip().Hold(darken, 1)).State(Clear, new Clip().Hold(darken, 0));
        animator.Base.Transition(Black, Clear).When(IsVisible, false).Over(Motion.Fade);
        animator.Base.Transition(Clear, Black).When(IsVisible).Over(Motion.Fade);
        return Stack(cover, fullScreenMessage = Make<FullScreenMessageWindow>(), SaveNotice())
            .With(new Canvas(CanvasOrder.Fade, WindowManager.VisibleOnFullscreen), animator);
    }

    // A save is over within the frame, so the notice stays for a moment before it looks at "Hide".
    private Node SaveNotice()
    {
        var notice = Stamp(Heading("Saving"), Inks.Paper).At(Anchor.BottomRight, -64, 56).Node;
        Action<float> alpha = value => notice.Alpha = value;
        saveMessageAnimator = notice.Attach(new Animator { InRealTime = true });
        var machine = saveMessageAnimator.Base
            .State("Hidden", new Clip().Hold(alpha, 0))
            .State("Shown", new Clip(SaveNoticeSeconds).Float(alpha, Ease.Out, (0, 0), (Motion.Window, 1)));
        machine.FromAnyState("Shown").On("Show");
        // A "Hide" set 0.1 seconds into the clip takes effect only when its 1.2 seconds are over.
        machine.Transition("Shown", "Hidden").On("Hide").AtEnd().Over(Motion.Window);
        return notice;
    }
}
