/*
 * Tests the music room through simulated clicks, sticks and time: choosing a record, buying from
 * the catalog, the tutorial, the window's weather and the way back to the map. Most tests open the
 * MusicRoom scene on a given day and act through TestGame, then read the outcome from Jack's
 * collection, the MusicManager and the objects on show. Tests that need the room over a running
 * day first play a record, let an automatic player close whatever windows the morning brings, and
 * then click the map's button. Those states are global, so each test makes its own game and
 * disposes of it at the end.
 */
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.Pastimes;

public sealed class MusicRoomTests
{
    private static Jack Jack => GameManager.State.Jack;

    private static MusicManager Music => MusicManager.Instance;

    [Theory]
    [InlineData(9, DeviceKind.MouseAndKeyboard)]
    [InlineData(9, DeviceKind.Gamepad)]
    [InlineData(40, DeviceKind.TouchScreen)]
    [InlineData(110, DeviceKind.MouseAndKeyboard)]
    public void AChosenRecordPlaysOnTheMapAndCanBeChangedWhileTheClockWaits(int day, DeviceKind device)
    {
        using var game = TestGame.InScene("MusicRoom", day);
        game.Device = device;

        // Places count from 0, so this is the third record, VINYL0003 on each of the days tried.
        game.TakeDownRecord(2);
        game.Click("PlayRecord");
        game.AwaitScene("Map");
        Assert.True(Music.IsPlaying);
        Assert.Equal("VINYL0003", Music.CurrentMusic!.Id);

        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // The morning can open windows that hold up the day; the automatic player deals with them
        // until the day runs and none is left.
        game.RunUntil(() =>
        {
            player.TakeTurn();
            return DayManager.Instance!.IsDayRunning && !WindowManager.AnyWindowOpen;
        });
        // Place 2 is playing at first, then 0, so each round asks for a record other than the one
        // already on.
        for (var place = 0; place < 2; place++)
        {
            game.Click(game.Find<MusicRoomButton>());
            var room = game.Await<MusicRoom>();
            var hour = GameManager.State.HoursPassed;
            game.TakeDownRecord(place);
            game.Click("PlayRecord");
            // The hour is compared while the room is still closing, before the map's clock has had
            // time to move on.
            game.RunUntil(() => room.IsClosing);
            Assert.Equal(hour, GameManager.State.HoursPassed, tolerance: 0.01f);
            game.AwaitScene("Map");
            Assert.Equal(Jack.VinylsIds[place], Music.CurrentMusic!.Id);
            Assert.True(DayManager.Instance!.IsDayRunning);
        }

        game.Click(game.Find<MusicRoomButton>());
        game.Await<MusicRoom>();
        var covers = game.TakeDownRecord(0);
        // Leaving by the cover window's own map button does not choose the record in hand. Place 0
        // was taken down, yet VINYL0002 from the last round of the loop plays on.
        game.Click(covers.GoToMapButton);
        game.RunUntil(() => !MusicRoom.Instance!.IsOpen && !ScreenFade.IsFading);
        Assert.Equal(("VINYL0002", true), (Music.CurrentMusic!.Id, Music.IsPlaying));
    }

    // The first record is taken down while the room still eases in from the map, the second once it is in.
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    public void ARecordTakenDownAsTheRoomOpensIsTheOnlyOneTakenDown(DeviceKind device)
    {
        using var game = TestGame.InScene("MusicRoom", day: 40);
        game.Device = device;
        OpenTheRoomFromAQuietMap(game);
        game.RunUntil(() => MusicRoom.Instance is { IsOpen: true });
        // IsOpen turns true before the room has finished easing in, and two steps are few enough
        // to click within that gap; the next assert makes sure of it.
        game.Step(2);
        var room = MusicRoom.Instance!;
        Assert.False(room.CompletelyOpen);
        game.Click(game.Find<BaseCoverOnShelf>(cover => cover.Index == 0));
        game.RunUntil(() => room.CompletelyOpen);

        game.Step();
        // Clicks the spot where the second cover lies while the first is already on its way. A
        // second pick would show as index 1 in the final assert.
        game.ClickAt(game.Find<BaseCoverOnShelf>(cover => cover.Index == 1).Node.ScreenRect.Center);
        var covers = game.Await<CoverWindow>();
        game.Click("PlayRecord");
        game.RunUntil(() => !room.IsOpen && !ScreenFade.IsFading);
        Assert.Equal((0, Jack.VinylsIds[0]), (covers.CurrentIndex, Music.CurrentMusic!.Id));
    }

    // A record was taken down and, before its cover window came up, the closing catalog let the chief leave: the cover
    // window then opened inside the closed room, unseen, and held the map's clock and keys.
    [Fact]
    public void ARecordTakenDownAsTheChiefLeavesOpensNoCoverWindowOverTheMap()
    {
        using var game = TestGame.InScene("MusicRoom", day: 40);
        OpenTheRoomFromAQuietMap(game);
        var room = MusicRoom.Instance!;
        game.RunUntil(() => room.CompletelyOpen);
        game.Click(game.Find<BaseCoverOnShelf>(cover => cover.Index == 0));
        // Called with no step after the click, so the room starts to close before the cover window
        // can come up.
        room.GoToMap();
        game.RunUntil(() => !room.IsOpen && !ScreenFade.IsFading);
        // Leaves time for a late cover window to open before the list of windows is checked.
        game.Run(2);
        Assert.DoesNotContain(WindowManager.OpenWindows, window => window is CoverWindow);
        Assert.True(DayManager.Instance!.IsDayRunning);
    }

    // The coma and the second blackout empty the collection; the next morning brings the new era's records.
    [Theory]
    [InlineData(34, "VINYL0004 VINYL0013 VINYL0014", MusicPlayers.Cassette)]
    [InlineData(104, "VINYL0005 VINYL0015 VINYL0016", MusicPlayers.CD)]
    public void AnEmptiedCollectionComesBackAsTheNextErasPresetOnItsOwnPlayer(
        int dayBefore, string presets, MusicPlayers player)
    {
        using var game = new TestGame();
        game.BeginCampaign(dayBefore);
        // Makes sure the later check on the player proves a change and does not merely find what
        // was there before.
        Assert.NotEqual(player, Jack.CurrentPlayer);
        Jack.ClearMusicLibrary();
        // The presets come with the new day, and only the emptied collection in this test calls
        // for them, so the library has to be cleared first.
        GameManager.InitializeNewDay();
        Assert.Equal(presets, string.Join(' ', Jack.VinylsIds));
        Assert.Equal(player, Jack.CurrentPlayer);

        game.Enter("MusicRoom");
        Assert.Equal(3, Sight.All<BaseCoverOnShelf>().Count);
        // Subclasses of the expected player pass too, as exactMatch is off.
        Assert.IsType(player == MusicPlayers.CD ? typeof(CDPlayer) : typeof(CassettePlayer), game.Find<BaseMusicPlayerObject>(), exactMatch: false);
    }

    [Fact]
    public void TheStickBrowsesAtItsOwnPaceAndARecordCanBePutBack()
    {
        using var game = TestGame.InScene("MusicRoom", day: 9);
        game.Device = DeviceKind.Gamepad;
        var covers = game.TakeDownRecord(0);

        // Leaning left raises the index and leaning right lowers it. The 0.8 seconds give one
        // step, from 0 to 1, where a step per frame would run far past it.
        game.Lean(GamepadAxis.LeftX, -1, heldSeconds: 0.8f);
        Assert.Equal(1, covers.CurrentIndex);
        game.Lean(GamepadAxis.LeftX, -1, heldSeconds: 3);
        Assert.Equal(2, covers.CurrentIndex);
        // Even a short lean of 0.3 seconds counts as one whole step, from 2 back to 1.
        game.Lean(GamepadAxis.LeftX, 1, heldSeconds: 0.3f);
        Assert.Equal(1, covers.CurrentIndex);

        game.Click("PutRecordBack");
        game.Settle();
        // The window opens at the record just picked and not at index 1, where browsing stopped.
        Assert.Equal(2, game.TakeDownRecord(2).CurrentIndex);
    }

    // The room's window shows the weather of the map: snow only once the city has it.
    [Theory]
    [InlineData(110, "MusicRoom/CD")]
    [InlineData(161, "MusicRoom/CDSnow")]
    public void TheWindowShowsSnowOnlyInSnowyDays(int day, string background)
    {
        using var game = TestGame.InScene("MusicRoom", day);
        Assert.Equal(background, game.Find<MusicRoomObjectSet>().Background);
    }

    [Fact]
    public void TheNextMorningsRoomReplacesTheOldOne()
    {
        using var game = TestGame.InScene("MusicRoom", day: 9);
        var old = MusicRoom.Instance!;
        // The catalog is left open on purpose, so that loading the desk has to close the room with
        // a window still up.
        game.OpenCatalog(1);
        GameLevelManager.LoadLevel(TestGame.Desk);
        game.AwaitScene(TestGame.Desk);
        Assert.False(old.IsOpen);

        game.Enter("MusicRoom");
        game.Click("GoToMap");
        game.AwaitScene("Map");
        // At the desk the old room is merely closed; its destruction is checked once the new room
        // has been entered and left.
        Assert.True(old.IsDestroyed);
    }

    [Fact]
    public void TheWindowRainsOnlyWhileTheDaysRainIsFalling()
    {
        // The import leaves one spell of rain, from 11:00 to 13:00, so the three hours asked for
        // below fall before, within and after it.
        using var game = TestGame.OnTheMap(day: 40, prepare: _ => WeatherDatabase.Instance.Import("""
            [{ "id": "ONLY", "type": "Rain", "start": "11:00", "end": "13:00" }]
            """));
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        Assert.Equal("MusicRoom/Cassette", WallsAt(9));
        Assert.Equal("MusicRoom/CassetteRain", WallsAt(12));
        Assert.Equal("MusicRoom/Cassette", WallsAt(13.5f));

        // The clock stands at about 13:30, inside this spell of snow, and the cassette room still
        // shows its plain walls: falling snow does not count as rain.
        WeatherDatabase.Instance.Import("""[{ "id": "ONLY", "type": "Snow", "start": "11:00", "end": "23:00" }]""");
        Assert.Equal("MusicRoom/Cassette", MusicRoomObjectSet.Walls("Cassette"));

        // Lets the day run to the given hour and returns the walls for that moment. The clock is
        // not turned back, so the calls must come in rising order of hours. It stops at the first
        // tenth of a second at or past the hour.
        string WallsAt(float hour)
        {
            while (GameManager.State.DayStartHour + GameManager.State.HoursPassed < hour)
            {
                // An open window can hold the clock, and the loop would then not end, so the
                // player takes a turn to get rid of it.
                if (WindowManager.AnyWindowOpen)
                {
                    player.TakeTurn();
                }

                game.Run(0.1f);
            }

            return MusicRoomObjectSet.Walls("Cassette");
        }
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void ABoughtRecordIsShelvedAtOnceAndAnOrderedOneOnItsDay(DeviceKind device)
    {
        const int Bought = 200;
        const int Ordered = 42;
        // Exactly the price of both records, 242, so the money left shows which purchases went
        // through: 42 after the first and 0 after the second.
        using var game = TestGame.InScene("MusicRoom", day: 10, prepare: state => state.Jack.Money = Bought + Ordered);
        game.Device = device;
        var pages = game.OpenCatalog(1);

        // Refused at the question, so it must cost nothing; otherwise the 42 asserted below would
        // not be left.
        Buy(game, "VINYL0006", "No");
        Buy(game, "VINYL0008", "Yes");
        Assert.Equal((Ordered, 4), (Jack.Money, Sight.All<BaseCoverOnShelf>().Count));
        Assert.DoesNotContain(Sight.All<CatalogItem>(), item => item.IsInteractable);

        game.Click(nameof(Direction.Right));
        game.RunUntil(() => !pages.TurningPage);
        // An ordered record asks for a second reply, Continue, after the Yes.
        Buy(game, "VINYL0010", "Yes", "Continue");
        game.Click("Close");
        game.Settle();
        // The order is paid for at once, but the shelf stays at four until the next day brings the
        // fifth.
        Assert.Equal((0, 4), (Jack.Money, Sight.All<BaseCoverOnShelf>().Count));
        // The mark on the button is off once the catalog has been looked through, and the next
        // morning sets it again.
        Assert.False(MusicRoom.Instance!.CatalogButton.Notification.Active);
        Assert.Equal(3, game.TakeDownRecord(3).CurrentIndex);

        GameManager.InitializeNewDay();
        game.Enter("MusicRoom");
        Assert.Equal(5, Sight.All<BaseCoverOnShelf>().Count);
        Assert.True(MusicRoom.Instance!.CatalogButton.Notification.Active);
    }

    [Theory]
    [InlineData(4, "Cover SingleAd2 List List SingleAd1 Cover")]
    [InlineData(11, "Cover SingleAd1 List List List DoubleAd1 DoubleAd2 Cover")]
    [InlineData(31, "Cover SingleAd1 List List SingleAd2 Cover")]
    public void AdvertsPadAnIssueToWholeSheets(int day, string sides)
    {
        using var game = TestGame.InScene("MusicRoom", day);

        // Sheets that are not on show are inactive, so they have to be asked for explicitly.
        var sheets = game.OpenCatalog(0).Node.FindAllBelow<CatalogPage>(includeInactive: true);

        // The search finds the sheets from last to first, while the expected text reads from the
        // front cover on.
        sheets.Reverse();
        // A sheet has two faces, so an issue must have an even number of sides: six on day 4 make
        // three sheets, eight on day 11 make four.
        var faces = sheets.SelectMany(sheet => (Node[])[sheet.Front, sheet.Back]);
        // Adverts are told by the file name of their image; whatever is neither advert nor cover
        // counts as a list page.
        var printed = faces.Select(side => side.FindBelow<View>() switch
        {
            CatalogAdPage advert => Path.GetFileName(advert.Image.Path),
            CatalogCover => "Cover",
            _ => "List",
        });
        Assert.Equal(sides, string.Join(' ', printed));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheTutorialExplainsTheRoomAndThenLeadsIntoTheCatalog(DeviceKind device)
    {
        // The tutorial is switched on in prepare, before the scene is entered, because the first
        // window is expected as soon as the room is there.
        using var game = TestGame.InScene(
            "MusicRoom", day: 3, prepare: _ => GameSettings.Current.Tutorial.IsEnabled = true);
        game.Device = device;
        Assert.True(game.Sees("MusicRoomTutorial"));
        game.Click("Proceed");
        game.Settle();
        // On the first visit the catalog stays locked; the next morning's tutorial leads into it.
        Assert.False(MusicRoom.Instance!.CatalogButton.Button.Interactable);
        game.Click("GoToMap");
        game.AwaitScene("Map");

        GameManager.InitializeNewDay();
        game.Enter("MusicRoom");
        game.Await<GenericTutorialWindow>();
        game.Click("Proceed");
        game.Settle();
        game.Click(MusicRoom.Instance!.CatalogButton);
        game.Await<GenericTutorialWindow>();
        Assert.True(game.Sees("CatalogTutorial2"));
        game.Click("Proceed");
        game.Run(1);
        Buy(game, "VINYL0007", "Yes");
        game.Click("Close");
        game.Settle();
        Assert.Equal(0, game.OpenCatalog(0).CurrentPageIndex);
    }

    [Fact]
    public void TheDisplayFollowsTheTrayAndTheMusic()
    {
        using var game = TestGame.InScene("MusicRoom", day: 110);
        var display = game.Find<CDPlayer>().LCDText;
        List<string> shown = [display.Text];

        game.TakeDownRecord(0);
        game.Click("PlayRecord");
        // The condition runs again and again while the game does, which makes it a handy place to
        // note each text the display shows on the way to the map.
        game.RunUntil(() =>
        {
            shown.Add(display.Text);
            return Stage.SceneName == "Map";
        });

        // Distinct keeps the first appearance of each text in order, so this checks the sequence
        // and not how long each one stayed.
        Assert.Equal([" 00:00 ", " EJECT ", " PLAY  ", " 00:01 "], shown.Distinct());
    }

    // The morning's record on, the day running with no window open, and the room opened from the map.
    private static void OpenTheRoomFromAQuietMap(TestGame game)
    {
        game.TakeDownRecord(2);
        game.Click("PlayRecord");
        game.AwaitScene("Map");
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // The player acts before each check, so it may take several turns until the last morning
        // window is gone.
        game.RunUntil(() =>
        {
            player.TakeTurn();
            return DayManager.Instance!.IsDayRunning && !WindowManager.AnyWindowOpen;
        });
        game.Click(game.Find<MusicRoomButton>());
    }

    /// <summary>
    /// Buys or refuses a record on the page now open. The replies are clicked in order, each after
    /// half a second for its question to come up, and a last half second lets the result settle
    /// before the caller looks at money or shelf.
    /// </summary>
    private static void Buy(TestGame game, string id, params string[] replies)
    {
        game.Click(game.Find<CatalogItem>(item => item.Vinyl.Id == id));
        foreach (var reply in replies)
        {
            game.Run(0.5f);
            game.Click(reply);
        }

        game.Run(0.5f);
    }
}
