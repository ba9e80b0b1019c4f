/*
 * Opening the window prints the current issue into the booklet, unless that issue is already
 * there, and tells the music room. Build gives the booklet its page template and shares the
 * window's navigation group with it. Update keeps the purse in step with Jack's money.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>The mail-order record catalogue, open in the chief's hands.</summary>
public sealed class CatalogWindow : BaseWindow
{
    private const int RecordsOnASide = 3;

    private readonly Label money = Heading();
    /// <summary>
    /// Null until the first Update, so that even an amount of 0 gets written.
    /// </summary>
    private int? moneyShown;

    public static CatalogWindow? Instance => Runtime.Live<CatalogWindow>();

    public CatalogPages Pages { get; private set; } = null!;

    public ConfirmationMessage MessagePanel { get; private set; } = null!;

    public override void Open()
    {
        base.Open();
        GroupNavigation.AutoActivated = true;
        InitializePages();
        MusicRoom.Instance?.OnWindowOpened();
    }

    protected override Node Build()
    {
        Pages = Make(new CatalogPages
        {
            PageSize = new Vector2(760, 980),
            PageTemplate = Make<CatalogPage>,
            Group = GroupNavigation,
        });
        var purse = Plate(
                Caption("CatalogPurse").Inked(Inks.Mist).Centered(), money.Inked(Inks.Amber).OneLine().Centered())
            .Spaced(0).Wide(168).At(Anchor.Center, -860, 440);
        var corner = Stack().Closable(Close, out var close).Sized(56, 56).At(Anchor.Center, 840, 450);
        close.With(new NoFocusButton());
        return Stack(Pages.At(Anchor.Center), corner, purse, MessagePanel = Make<ConfirmationMessage>());
    }

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        base.OnCreate();
    }

    protected override void Update()
    {
        if (GameManager.State.Jack.Money is var now && now != moneyShown)
        {
            (moneyShown, money.Text) = (now, TextFormatter.Money(now));
        }
    }

    protected override void OnClose() => MusicRoom.Instance?.OnWindowClosed();

    private void InitializePages()
    {
        var issue = VinylCatalogDatabase.Instance.GetCurrentIssue(GameManager.State.Day);
        // Nothing is printed before the first issue, and reopening the same issue keeps the sheets
        // it has.
        if (issue == 0 || issue == Pages.IssueNumber)
        {
            return;
        }

        // Set before any side is added, because every side prints it.
        Pages.IssueNumber = issue;
        Pages.ClearPages();
        Pages.AddCoverPage();
        Pages.AddAdPage();
        var table = VinylDatabase.Instance;
        List<VinylData>[] sections =
            [table.GetNewVinyls(issue), table.GetInStoreVinyls(issue), table.GetComingSoonVinyls(issue)];
        // Cut section by section, so no side mixes two: 4 new and 2 in store give sides of 3, 1
        // and 2. An empty section gives no side, which CatalogItemList relies on.
        foreach (var side in sections.SelectMany(section => section.Chunk(RecordsOnASide)))
        {
            Pages.AddItemListPage(Array.ConvertAll(side, record => new Vinyl(record)));
        }

        // Adverts make up the sides, so that the back cover falls on the back of a sheet.
        Action addAdvert = int.IsOddInteger(Pages.NumPageSides) ? Pages.AddSideBySideAdPage : Pages.AddAdPage;
        // Cover, advert and 3 lists make 5 sides, so two adverts bring it to 7 and the back cover
        // is the 8th. With 4 lists it is 6, and one advert is enough.
        addAdvert();
        Pages.AddCoverPage();
    }
}
