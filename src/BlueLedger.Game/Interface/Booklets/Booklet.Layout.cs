namespace BlueLedger.Game.Interface.Booklets;

public partial class Booklet
{
    private const string ShowCover = "ShowCover";
    private const string ShowDouble = "ShowDouble";
    private const string ShowBack = "ShowBack";
    private const float ArrowGap = 64;

    private Node sheets = null!;
    private Button previous = null!;
    private Button next = null!;

    public Vector2 PageSize { get; init; } = new(600, 800);

    /// <summary>Slides the booklet, so that it lies in the middle whether open or shut.</summary>
    protected Animator PagesAnimator { get; } = new() { InRealTime = true };

    protected override Node Build()
    {
        sheets = Stack().Sized(PageSize.X * 2, PageSize.Y);
        previous = TurnButton(Direction.Left, InputActions.Previous, FlipToPreviousPage);
        next = TurnButton(Direction.Right, InputActions.Next, FlipToNextPage);

        Action<float> slide = Slide;
        foreach (var (state, shift) in new[] { (ShowCover, -1), (ShowDouble, 0), (ShowBack, 1) })
        {
            PagesAnimator.Base.State(state, new Clip().Hold(slide, shift))
                .FromAnyState(state).On(state).Over(BookletPage.TurnSeconds);
        }

        return Stack(sheets, previous, next).With(PagesAnimator);
    }

    protected override void LateUpdate()
    {
        previous.Interactable = CurrentPageIndex > 0;
        next.Interactable = CurrentPageIndex < NumPages;
    }

    private static Button TurnButton(Direction direction, InputActions action, Action turn) =>
        ArrowButton(direction, turn).At(Anchor.Center)
            .Containing(InputIcon.Create(action, forKeyboard: true).At(Anchor.Bottom, 0, -56))
            .With(new NoFocusButton(), new UIButtonActionActivator(action));

    private void Slide(float shift)
    {
        var shut = Ease.InOut(MathF.Abs(shift)) * PageSize.X / 2;
        sheets.Position = new Vector2(MathF.CopySign(shut, shift), 0);
        next.Node.Position = new Vector2(PageSize.X - shut + ArrowGap, 0);
        previous.Node.Position = -next.Node.Position;
    }
}
