/*
 * Builds windows out of the theme's widgets, filled with made-up values or the game's own records,
 * so that each can be photographed. A sample method composes its widgets and hands them to Show,
 * which opens the window and settles the game; input such as a click comes after that, since it
 * needs the widgets on the screen. The two booklet samples share ShowBooklet, which gives the
 * booklet back so that its pages can be turned.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The theme's widgets, each in a window made up for it.</summary>
public static class WidgetSamples
{
    /// <summary>Opens a window round some content, and waits for it.</summary>
    public static void Show(TestGame game, Func<BaseWindow, Node> content)
    {
        // The content is a function of the window because a sample may tie the window's own Close
        // to its frame, and so needs the window to exist first.
        var window = View.Make(new SimpleWindow { Content = window => content(window) });
        MapWindowManager.AddWindow(window, WindowsLayers.Default);
        window.Open();
        game.Settle();
    }

    [Sample]
    public static void Form(TestGame game)
    {
        var (name, volume, box) = (Blank(16), Fader(), Checkbox("ComeToWorkTomorrowButton"));
        (name.Text, volume.Value, box.IsOn) = ("Okafor", 0.7f, true);
        Action nothing = () => { };
        var form = Column(
            Row(Body("EmployeeInfoButton").Wide(200), name.Growing()).Aligned(Alignment.Center),
            Row(Body("OptionMusicVolume").Wide(200), volume.Growing()).Aligned(Alignment.Center),
            box,
            Checkbox("DelayPaperworkButton"),
            Choices(Heading("FireTitle"), ("FireLegallyButton", nothing), ("FireIllegallyButton", nothing)),
            ScrollingText(Typed("ArrestMessageText"), maxHeight: 96));
        var tabs = Tabs(("PersonnelTab", form), ("LabourMarketTab", Column()), ("StatsTab", Column()));
        Show(game, window => Folder(Heading("PoliceStationTitle"), tabs).Closable(window.Close));
        game.Click(name);
    }

    [Sample]
    public static void ListWithMenu(TestGame game)
    {
        // ToList builds the cards once, so the item clicked below is the very node that the grid
        // holds. Numbers start at 1 and indexes at 0: items[6] is the card of COP0007.
        var items = Enumerable.Range(1, 12).Select(number =>
            Clickable(EmployeeCard.Create(Employee.FromRecord($"COP{number:0000}")))
                .Containing(PopupMenu(MenuEntry("PromoteButton"), MenuEntry("FireButton")))
                .Node.Attach(new ListItemWithContextMenu())).ToList();
        var (title, hints) =
            (ListHeading(Heading("PersonnelTab")), Hints(Caption("ChooseAnswerHint"), Caption("AnyButtonHint")));
        var grid = Grid(EmployeeCard.Width, EmployeeCard.Height, gap: Space.Normal).Containing(items);
        Show(game, window => Folder(Heading("PoliceStationTitle"), title, ScrollingList(grid).Tall(480), hints)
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
        // The first turn has to end before the second is asked for. After the second only 0.17
        // seconds are run, without waiting for TurningPage to clear again.
        game.RunUntil(() => !booklet.TurningPage);
        booklet.FlipToNextPage();
        game.Run(0.17f);
    }

    private static Booklet ShowBooklet(TestGame game)
    {
        // One page for each of the first six crimes at most. Each of them must have a location, as
        // its image heads the page.
        var booklet = Pamphlet(560, 760, CrimeDatabase.Instance.Items.Take(6).Select(Crime.FromRecord).Select(crime =>
        {
            var picture = Banner();
            picture.Picture = crime.Location!.Image;
            return Column(picture, Title().Saying(crime.Title), Newsprint().Saying(crime.Description));
        }));
        Show(game, _ => booklet.Node);
        return booklet;
    }
}
