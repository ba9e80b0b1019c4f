/*
 * Stages the last part of the campaign: a climax call on the map, the assault screen for both
 * sides and the windows over it. Most samples go through OpenTheScreen, which picks the side,
 * unlocks notes, may let the day run out, and only then opens the screen. What a sample adds, such
 * as placing units or showing a window, comes after that, because it acts on the side already
 * chosen.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The climax: its calls, the assault screen of either side with its windows, and the night's outcome.</summary>
public static class ClimaxSamples
{
    [Sample(Scene = "Map", Day = 167)]
    public static void ClimaxDispatch(TestGame game)
    {
        game.AwaitTheCards();
        var call = new ClimaxAssignment(ClimaxDatabase.Instance["CLIMAX0003"]!);
        DayManager.Instance!.AddAssignmentInstanly(call);
        game.Run(0.5f);
        game.PickDetectives(call, 1);
    }

    [Sample(Scene = "Map", Day = 170)]
    public static void AssaultSlaughterHouse(TestGame game)
    {
        OpenTheScreen(game, supportRogers: true, notes: 6);
        // The slots go to the units in the order of the climax's list, twelve of them here, and
        // are set before Prepare is called.
        Place(AssaultSlots.Slot1, AssaultSlots.Slot3, AssaultSlots.Slot3, AssaultSlots.Slot4, AssaultSlots.None,
            AssaultSlots.None, AssaultSlots.Slot3, AssaultSlots.None, AssaultSlots.None, AssaultSlots.Slot2,
            AssaultSlots.None, AssaultSlots.SlotB);
        AssaultScreen.Instance.Controller.Prepare();
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 178)]
    public static void AssaultCityHallTonight(TestGame game)
    {
        OpenTheScreen(game, supportRogers: false, notes: 14, tonight: true);
        game.Run(1);
    }

    /// <summary>
    /// Opens the screen by itself, because OpenTheScreen marks the tour as already shown, and this
    /// sample needs it unseen.
    /// </summary>
    [Sample(Scene = "Map", Day = 170)]
    public static void AssaultTour(TestGame game)
    {
        game.AwaitTheCards();
        GameSettings.Current.Tutorial.AssaultScreenShown = false;
        AssaultScreen.Instance.Open();
        game.Run(1.5f);
    }

    [Sample(Scene = "Map", Day = 170)]
    public static void AssaultNotes(TestGame game)
    {
        OpenTheScreen(game, supportRogers: true, notes: 5);
        // Index 2 is the third entry, so at least three notes must have been unlocked; five are.
        game.Click(AssaultScreen.Instance.NoteList.Entries[2]);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 170)]
    public static void AssaultUnitDescription(TestGame game)
    {
        OpenTheScreen(game, supportRogers: false, notes: 2);
        AssaultScreen.Instance.Controller.ActiveSquad.Items[AssaultUnits.WaterAssault].ShowInfo();
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 170)]
    public static void AssaultTarget(TestGame game)
    {
        OpenTheScreen(game, supportRogers: true, notes: 2);
        AssaultPictureSlaughterHouseWindow.Instance.Show(null);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 170)]
    public static void AssaultTargetCityHall(TestGame game)
    {
        OpenTheScreen(game, supportRogers: false, notes: 2);
        AssaultPictureCityHallWindow.Instance.Show(null);
        game.Run(1);
    }

    [Sample(Scene = "MapLastDay", Day = 179)]
    public static void LastDay(TestGame game) => game.Run(30);

    [Sample(Scene = "Map", Day = 178)]
    public static void AssaultFailed(TestGame game)
    {
        OpenTheScreen(game, supportRogers: true, notes: 3, tonight: true);
        game.Run(1);
        // The tutorial window is closed and given time to go, so that it does not share the
        // picture with the failure.
        GenericTutorialSingletonWindow.Instance.Close();
        game.Run(0.5f);
        AssaultFailedWindow.Instance.Show(static _ => { });
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 178)]
    public static void AssaultLetter(TestGame game)
    {
        OpenTheScreen(game, supportRogers: false, notes: 3, tonight: true);
        ClimaxLetterWindow.Instance.Show(
            Localize("ClimaxCityHallSuccessMessage2"), Localize("ClimaxCityHallSuccessSender"), null);
        game.Run(1);
    }

    /// <summary>
    /// Brings the climax to a known state and opens its screen. The side must be chosen first,
    /// since the notes unlocked next belong to it.
    /// </summary>
    private static void OpenTheScreen(TestGame game, bool supportRogers, int notes, bool tonight = false)
    {
        game.AwaitTheCards();
        var climax = GameManager.State.Climax;
        climax.ChooseSides(supportRogers);
        // Each side's notes have their own run of ids: six for Rogers are CLIMAX0001 to
        // CLIMAX0006, and two for the other side are CLIMAX1001 and CLIMAX1002.
        var first = supportRogers ? 1 : 1001;
        for (var i = 0; i < notes; i++)
        {
            climax.UnlockNote($"CLIMAX{first + i:0000}");
        }

        // Marks the first half as read, rounding down, so that the list shows both kinds: of five
        // notes two are read and three stay new.
        climax.Notes.Take(notes / 2).ToList().ForEach(static note => note.IsNew = false);
        if (tonight)
        {
            // Passes a whole day's length in one update, so that the screen opens with the day
            // over.
            GameManager.State.Update(GameManager.State.ActualDayLengthInSeconds);
        }

        GameSettings.Current.Tutorial.AssaultScreenShown = true;
        AssaultScreen.Instance.Open();
    }

    private static void Place(params AssaultSlots[] slots)
    {
        // Zip stops at the shorter of the two, so units beyond the given slots keep the slot that
        // they had.
        foreach (var (unit, slot) in GameManager.State.Climax.Units.Zip(slots))
        {
            unit.CurrentSlot = slot;
        }
    }
}
