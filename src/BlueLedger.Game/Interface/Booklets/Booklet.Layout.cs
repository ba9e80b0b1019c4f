/*
 * Lays out the booklet as a pile of sheets with an arrow on either side, which call Previous and
 * Next. The animator's states each hold a shift of -1, 0 or 1, and Slide turns the shift into
 * positions for the pile and the arrows. SetPagesPositioning picks the state by its trigger, from
 * the current page index.
 */
namespace BlueLedger.Game.Interface.Booklets;

public partial class Booklet
{
    private const string ShowCover = "ShowCover";
    private const string ShowDouble = "ShowDouble";
    private const string ShowBack = "ShowBack";
    private const float ArrowGap = 64;

    public Vector2 PageSize { get; init; } = new(600, 800);

    /// <summary>Slides the booklet, so that it lies in the middle whether open or shut.</summary>
    protected Animator PagesAnimator { get; } = new() { InRealTime = true };

    protected Node Pile { get; private set; } = null!;

    protected Button PreviousButton { get; private set; } = null!;

    protected Button NextButton { get; private set; } = null!;

    protected override Node Build()
    {
        // Two pages wide, because unturned sheets lie to the right of the spine in the middle and
        // turned ones to its left.
        Pile = Stack().Sized(PageSize.X * 2, PageSize.Y);
        PreviousButton = TurnButton(Direction.Left, InputActions.Previous, Previous);
        NextButton = TurnButton(Direction.Right, InputActions.Next, Next);

        Action<float> slide = Slide;
        foreach (var (state, shift) in new[] { (ShowCover, -1), (ShowDouble, 0), (ShowBack, 1) })
        {
            // The slide lasts as long as a sheet's turn at normal speed, so the two end together.
            PagesAnimator.Base.State(state, new Clip().Hold(slide, shift))
                .FromAnyState(state).On(state).Over(BookletPage.TurnSeconds);
        }

        return Stack(Pile, PreviousButton, NextButton).With(PagesAnimator);
    }

    protected override void LateUpdate()
    {
        // With three sheets, Previous works at indexes 1 to 3 and Next at 0 to 2.
        PreviousButton.Interactable = CurrentPageIndex > 0;
        NextButton.Interactable = CurrentPageIndex < NumPages;
    }

    /// <summary>From -1, shut on its cover, to 1, shut on its back.</summary>
    protected virtual void Slide(float shift)
    {
        // With pages 600 wide and a shift of -1, shut is 300: the pile moves 300 left, which
        // centres its right half, and the next arrow stands at 600 - 300 + 64 = 364. Open, shut is
        // 0 and the arrow stands at 664.
        var shut = Ease.InOut(MathF.Abs(shift)) * PageSize.X / 2;
        Pile.Position = new Vector2(MathF.CopySign(shut, shift), 0);
        NextButton.Node.Position = new Vector2(PageSize.X - shut + ArrowGap, 0);
        PreviousButton.Node.Position = -NextButton.Node.Position;
    }

    private static Button TurnButton(Direction direction, InputActions action, Action turn) =>
        ArrowButton(direction, turn).At(Anchor.Center)
            .Containing(InputIcon.Create(action, forKeyboard: true).At(Anchor.Bottom, 0, -56))
            .With(new NoFocusButton(), new UIButtonActionActivator(action));
}
