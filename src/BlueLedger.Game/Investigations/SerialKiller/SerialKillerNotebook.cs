namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The killer's notebook: a cover, a double page for each murder that has anything found, and a back.</summary>
public sealed class SerialKillerNotebook : Booklet
{
    public SerialKillerNotebook()
    {
        PageSize = new Vector2(700, 860);
        PageTemplate = Make<SerialKillerNotebookPage>;
    }

    public InvestigationFrameZoom? FrameZoom { get; set; }

    public SerialKillerCardZoom? CardZoom { get; set; }

    public Button Forward => NextButton;

    public Button Back => PreviousButton;

    public void Initialize()
    {
        AddCover();
        foreach (var murder in GameManager.State.SerialKiller.Murders.Where(static murder => murder.ClueFound || murder.FramesFound))
        {
            AddPage(murder);
        }

        NextSide().InitializeCover(false);
    }

    public void AddCover() => NextSide().InitializeCover(true);

    public void AddPage(SerialKillerMurder murder)
    {
        var left = NextSide();
        left.InitializeLeftSide(murder);
        left.LeftSideHorizontal.Card.ZoomAnimator = left.LeftSideVertical.Card.ZoomAnimator = CardZoom;
        NextSide().InitializeRightSide(murder, FrameZoom!);
    }

    /// <summary>The first murder's page with photographs; the first sheet if none has them.</summary>
    public IElement GetSelectButtonOnFrame() =>
        Pile.FindAllBelow<SerialKillerNotebookPage>().FirstOrDefault(static page => page.Frames[1].Node.Active)
            ?.GetSelectButtonOnFrame() ?? Pile;

    // The arrows go between the first and the last murders, never back onto a cover.
    protected override void LateUpdate()
    {
        PreviousButton.Interactable = CurrentPageIndex > 1 && !TurningPage;
        NextButton.Interactable = CurrentPageIndex < NumPages - 1 && !TurningPage;
    }

    private SerialKillerNotebookPage NextSide() => (SerialKillerNotebookPage)ReadyNewPage(out _);
}
