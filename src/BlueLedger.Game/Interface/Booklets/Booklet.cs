namespace BlueLedger.Game.Interface.Booklets;

/// <summary>A stack of sheets that the player leafs through. Its kinds fill the sheets.</summary>
public partial class Booklet : View
{
    private const float NavigationDelay = 0.1f;

    private readonly List<BookletPage> pages = [];

    /// <summary>Given the selection again after each turn at normal speed.</summary>
    public UIGroupNavigation? Group { get; set; }

    public Func<BookletPage> PageTemplate { get; init; } = Make<BookletPage>;

    /// <summary>
    /// The sheet lying on the right: 0 is the cover, and <see cref="NumPages"/> means that all are turned.
    /// </summary>
    public int CurrentPageIndex { get; private set; }

    public int NumPages => pages.Count;

    public int NumPageSides { get; protected set; }

    public bool TurningPage { get; private set; }

    /// <summary>Prints something on the next free side.</summary>
    public void AddSide(IElement content)
    {
        var page = ReadyNewPage(out var isFront);
        (isFront ? page.Front : page.Back).Add(content);
    }

    /// <summary>What the arrow on the right does.</summary>
    public virtual void Next() => FlipToNextPage();

    public virtual void Previous() => FlipToPreviousPage();

    public void FlipToNextPage() => FlipToNextPage(flipFast: false);

    public void FlipToNextPage(bool flipFast)
    {
        if (CurrentPageIndex >= NumPages || TurningPage)
        {
            return;
        }

        var turned = CurrentPageIndex++;
        PageAt(turned + 1)?.Node.Active = true;
        pages[turned].FlipNext(flipFast, () => EndTurn(covered: PageAt(turned - 1), flipFast));
        BeginTurn(pages[turned]);
    }

    public void FlipToPreviousPage() => FlipToPreviousPage(flipFast: false);

    public void FlipToPreviousPage(bool flipFast)
    {
        if (CurrentPageIndex <= 0 || TurningPage)
        {
            return;
        }

        var turned = --CurrentPageIndex;
        if (PageAt(turned - 1) is { } uncovered)
        {
            uncovered.Node.Active = true;
            uncovered.FlipNextInstantly();
        }

        pages[turned].FlipPrevious(flipFast, () => EndTurn(covered: PageAt(turned + 1), flipFast));
        BeginTurn(pages[turned]);
    }

    public void ClearPages()
    {
        pages.ForEach(page => page.Node.Destroy());
        pages.Clear();
        StopAllRoutines();
        (NumPageSides, TurningPage, CurrentPageIndex) = (0, false, 0);
        SetPagesPositioning();
    }

    /// <summary>The sheet that gets the next side: a new one for a front, the last one for a back.</summary>
    protected BookletPage ReadyNewPage(out bool isFront)
    {
        isFront = int.IsOddInteger(++NumPageSides);
        return isFront ? AddNewPage() : pages[^1];
    }

    protected BookletPage AddNewPage() => Bind(PageTemplate());

    /// <summary>Adds a sheet whose two sides are filled already.</summary>
    protected void AddPage(BookletPage page)
    {
        Bind(page);
        NumPageSides += 2;
    }

    protected void SetPagesPositioning() =>
        PagesAnimator.SetTrigger(
            CurrentPageIndex == 0 ? ShowCover : CurrentPageIndex < NumPages ? ShowDouble : ShowBack);

    protected override void OnEnable()
    {
        (CurrentPageIndex, TurningPage) = (0, false);
        pages.ForEach(page => page.Node.Active = page == pages[0]);
    }

    private BookletPage? PageAt(int index) => pages.ElementAtOrDefault(index);

    private BookletPage Bind(BookletPage page)
    {
        page.Node.Active = pages.Count == 0;
        Pile.Add(page).Node.SiblingIndex = 0;
        pages.Add(page);
        return page;
    }

    private void BeginTurn(BookletPage page)
    {
        TurningPage = true;
        page.Node.MoveToFront();
        SetPagesPositioning();
    }

    private void EndTurn(BookletPage? covered, bool flipFast)
    {
        covered?.Node.Active = false;
        TurningPage = !flipFast;
        if (!flipFast)
        {
            Run(ActivateNavigation());
        }
    }

    private IEnumerable<Wait> ActivateNavigation()
    {
        yield return Wait.RealSeconds(NavigationDelay);
        var window = Node.FindAbove<BaseWindow>();
        yield return Wait.Until(() => window is null || window.HasFocus);
        Group?.ForceActivate();
        TurningPage = false;
    }
}
