/*
 * Drives the game into music room and catalogue views and leaves it there, one view per sample
 * method. Samples marked with the room as their scene go straight to their clicks, while those
 * with a null scene first change the record library and then enter the room themselves.
 * ChangeTheRecord builds on EnterWithEveryRecord, and the three cover samples share
 * MusicRoomCover.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The music room in its three eras, its cover window and its catalogue.</summary>
public static class MusicRoomSamples
{
    private const string Room = "MusicRoom";

    [Sample(Scene = Room, Day = 4)]
    public static void MusicRoomAtFirst(TestGame game) => game.Settle();

    [Sample(Scene = null, Day = 23)]
    public static void MusicRoomGramophone(TestGame game) => EnterWithEveryRecord(game);

    [Sample(Scene = null, Day = 40)]
    public static void MusicRoomCassette(TestGame game) => ChangeTheRecord(game, seconds: 3.4f);

    [Sample(Scene = null, Day = 110)]
    public static void MusicRoomCompactDisc(TestGame game) => ChangeTheRecord(game, seconds: 2.7f);

    [Sample(Scene = Room, Day = 4)]
    public static void MusicRoomCover(TestGame game)
    {
        game.TakeDownRecord(1);
        game.Run(1);
    }

    [Sample(Scene = Room, Day = 40)]
    public static void MusicRoomCassetteCover(TestGame game) => MusicRoomCover(game);

    /// <summary>
    /// Enters the room itself, because the library has to be cut down to records with the CD preset
    /// first. MusicRoomCover then takes down the record at index 1, so at least two such records
    /// are needed.
    /// </summary>
    [Sample(Scene = null, Day = 110)]
    public static void MusicRoomCompactDiscCover(TestGame game)
    {
        var jack = GameManager.State.Jack;
        jack.ClearMusicLibrary();
        foreach (var record in VinylDatabase.Instance.Items.Where(static record => record.Preset == MusicPreset.CD))
        {
            jack.UnlockVinyl(record.Id);
        }

        game.Enter(Room);
        MusicRoomCover(game);
    }

    [Sample(Scene = null, Day = 4)]
    public static void MusicRoomTutorial(TestGame game)
    {
        // Set before the room is entered, so that the tutorial is there when "Proceed" is clicked.
        GameSettings.Current.Tutorial.IsEnabled = true;
        game.Enter(Room);
        game.Click("Proceed");
        game.Run(1);
    }

    [Sample(Scene = Room, Day = 4)]
    public static void CatalogFront(TestGame game) => game.OpenCatalog(0);

    [Sample(Scene = Room, Day = 4)]
    public static void CatalogNew(TestGame game) => game.OpenCatalog(1);

    [Sample(Scene = Room, Day = 11)]
    public static void CatalogComingSoon(TestGame game)
    {
        // Money and the owned record are set before the catalogue opens, so the page is opened
        // with both in place.
        GameManager.State.Jack.Money = 1000;
        GameManager.State.Jack.UnlockVinyl("VINYL0007");
        game.OpenCatalog(2);
    }

    [Sample(Scene = Room, Day = 125)]
    public static void CatalogAutumn(TestGame game) => game.OpenCatalog(1);

    [Sample(Scene = Room, Day = 150)]
    public static void CatalogDecember(TestGame game) => game.OpenCatalog(1);

    [Sample(Scene = Room, Day = 11)]
    public static void CatalogDoubleAd(TestGame game) => game.OpenCatalog(3);

    [Sample(Scene = Room, Day = 11)]
    public static void CatalogOrder(TestGame game)
    {
        GameManager.State.Jack.Money = 1000;
        game.OpenCatalog(1);
        game.Click(game.Find<CatalogItem>());
        game.Run(1);
    }

    /// <summary>
    /// Needs at least one record in the database, since the first unlocked one is put on before the
    /// room opens.
    /// </summary>
    private static void EnterWithEveryRecord(TestGame game)
    {
        var jack = GameManager.State.Jack;
        Array.ForEach(VinylDatabase.Instance.Items, record => jack.UnlockVinyl(record.Id));
        MusicManager.Instance.PlayMusic(jack.UnlockedVinyls[0]);
        game.Enter(Room);
    }

    /// <summary>
    /// Stops the given number of seconds after "PlayRecord" is clicked: 3.4 for the cassette
    /// sample, 2.7 for the disc, each catching its own moment of the change.
    /// </summary>
    private static void ChangeTheRecord(TestGame game, float seconds)
    {
        EnterWithEveryRecord(game);
        game.TakeDownRecord(3);
        game.Click("PlayRecord");
        game.Run(seconds);
    }
}
