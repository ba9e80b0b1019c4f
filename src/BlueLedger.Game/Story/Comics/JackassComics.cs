/*
 * Leads the reader through the book quarter by quarter, turning a sheet after the last quarter of
 * a double page. Next and Previous choose the section and ComicsPageScroll carries out the
 * movement. Both share one short lock, so a held stick steps at a steady pace.
 */
namespace BlueLedger.Game.Story.Comics;

/// <summary>The comic book, which is read a quarter of a double page at a time.</summary>
public sealed class JackassComics : Booklet
{
    public const int Sheets = 4;

    private const float ShortestLook = 0.5f;
    private const float AxisThreshold = 0.75f;
    private const float ArrowMargin = 96;

    private Node slider = null!;
    /// <summary>
    /// Starts above ShortestLook, so the first press is accepted at once.
    /// </summary>
    private float timeSinceLastChange = 1;

    public JackassComics() => PageSize = JackassComicsPage.Size;

    public JackassComicsPage[] ComicPages { get; } =
        [.. Enumerable.Range(0, Sheets).Select(sheet => Make(new JackassComicsPage(sheet)))];

    public ComicsPageScroll PageScroll { get; private set; } = null!;

    private bool IsBusy => TurningPage || timeSinceLastChange < ShortestLook;

    public override void Next()
    {
        if (IsBusy)
        {
            return;
        }

        timeSinceLastChange = 0;
        if (PageScroll.PageSection is PageSection.LowerRight or PageSection.FullPage)
        {
            FlipToNextPage();
            // Read after the flip, as the new index tells whether the book is now shut on its back
            // cover.
            PageScroll.PageSection = CurrentPageIndex == NumPages ? PageSection.FullPage : PageSection.UpperLeft;
        }
        else
        {
            PageScroll.PageSection++;
        }
    }

    public override void Previous()
    {
        if (CurrentPageIndex == 0 || IsBusy)
        {
            return;
        }

        timeSinceLastChange = 0;
        if (PageScroll.PageSection is PageSection.UpperLeft or PageSection.FullPage)
        {
            FlipToPreviousPage();
            // Going backward, the reader lands on the last quarter of the double page before, or
            // on the whole cover at index 0.
            PageScroll.PageSection = CurrentPageIndex == 0 ? PageSection.FullPage : PageSection.LowerRight;
        }
        else
        {
            PageScroll.PageSection--;
        }
    }

    protected override Node Build()
    {
        var book = base.Build();
        // The root starts at 700, the same as LeftX, so the first double page opens with its left
        // side in place. Of the 1050 units that Slide can move, 700 undo this offset while the
        // book is shut.
        var root = Stack(Pile).Sized(2 * PageSize.X, PageSize.Y).At(Anchor.Center, PageSize.X);
        slider = book.Add(Stack(root));
        // Puts the book behind what base.Build has already added.
        slider.SiblingIndex = 0;
        PreviousButton.At(Anchor.Left, ArrowMargin);
        NextButton.At(Anchor.Right, -ArrowMargin);
        // At double scale the centre of a quarter lies 2 × 350 = 700 to the side of the book's
        // middle and 2 × 245 = 490 above or below it; these offsets bring it to the centre.
        PageScroll = new ComicsPageScroll
        {
            Root = root,
            LeftX = PageSize.X,
            RightX = -PageSize.X,
            HighY = -PageSize.Y / 2,
            LowY = PageSize.Y / 2,
        };
        return book.With(PageScroll);
    }

    protected override void OnStart() => Array.ForEach(ComicPages, AddPage);

    protected override void Update()
    {
        timeSinceLastChange += Time.Delta;
        // The stick needn't return to the middle: the call repeats in each frame, and IsBusy turns
        // it down until half a second has passed and the page has turned.
        switch (InputManager.GetAxisRaw(InputBindings.Horizontal))
        {
            case > AxisThreshold:
                Next();
                break;
            case < -AxisThreshold:
                Previous();
                break;
        }
    }

    // A shut book still lies to one side, where its outermost page was read, so it has a whole page further to slide.
    protected override void Slide(float shift) =>
        slider.Position = new Vector2(MathF.CopySign(Ease.InOut(MathF.Abs(shift)), shift) * 1.5f * PageSize.X, 0);
}
