namespace BlueLedger.Tools.Samples;

/// <summary>The theme's widgets, each in a window made up for it.</summary>
public static class WidgetSamples
{
    private const string Memo =
        "The boiler inspector came on Tuesday and left without his hat. He asks that nobody lean on the east wall, "
        + "that the evidence room be moved upstairs before the thaw, and that the hat be sent on. ";

    /// <summary>Opens a window round some content, and waits for it.</summary>
    public static void Show(TestGame game, Func<BaseWindow, Node> content)
    {
        var window = View.Make(new SimpleWindow { Content = window => content(window) });
        MapWindowManager.AddWindow(window, WindowsLayers.Default);
        window.Open();
        game.Settle();
    }

    [Sample]
    public static void Form(TestGame game)
    {
        var (name, volume, box) = (Blank(16), Fader(), Checkbox("Saving"));
        (name.Text, volume.Value, box.IsOn) = ("Okafor", 0.7f, true);
        var form = Column(
            Row(Body().Saying("Surname").Wide(200), name.Growing()).Aligned(Alignment.Center),
            Row(Body().Saying("Radio").Wide(200), volume.Growing()).Aligned(Alignment.Center),
            box,
            Checkbox("TakeMoney"),
            Choices(Heading("Notice"), ("Yes", () => { }
        ), ("No", () => { }
        )),
            ScrollingText(Typed().Saying(Memo + Memo), maxHeight: 150));
        var tabs = Tabs(("Notice", form), ("Saving", Column()), ("Close", Column()));
        Show(game, window => Folder(Heading("Notice"), tabs).Closable(window.Close));
        game.Click(name);
    }

    [Sample]
    public static void ListWithMenu(TestGame game)
    {
        var items = Enumerable.Range(1, 12).Select(number =>
            Clickable(EmployeeCard.Create(Employee.FromRecord($"COP{number:0000}")))
                .Containing(PopupMenu(MenuEntry("TakeMoney"), MenuEntry("Close")))
                .Node.Attach(new ListItemWithContextMenu())).ToList();
        var (title, hints) =
            (ListHeading(Heading("Notice")), Hints(Caption().Saying("Choose an officer"), Caption("Close")));
        var grid = Grid(EmployeeCard.Width, EmployeeCard.Height, gap: Space.Normal).Containing(items);
        Show(game, window => Folder(Heading("Notice"), title, ScrollingList(grid).Tall(480), hints)
            .Closable(window.Close));
        title.IsActivated = true;
        hints.ShowSelectHint();
        game.PickUpGamepad();
        game.Click(items[6]);
        game.Run(0.5f);
    }

    [Sample]
    public static void BookletCover(TestGame game) => ShowBooklet(game);

    [Sample]
    public static void BookletTurning(TestGame game)
    {
        var booklet = ShowBooklet(game);
        booklet.FlipToNextPage();
        game.RunUntil(() => !booklet.TurningPage);
        booklet.FlipToNextPage();
        game.Run(0.17f);
    }

    private static Booklet ShowBooklet(TestGame game)
    {
        var booklet = Pamphlet(560, 760, Enumerable.Range(1, 6).Select(page =>
            Column(
                Banner($"Locations/LOCATION{page:0000}DAY"),
                Title().Saying($"Page {page}"),
                Newsprint().Saying(Memo))));
        Show(game, _ => booklet.Node);
        return booklet;
    }
}
