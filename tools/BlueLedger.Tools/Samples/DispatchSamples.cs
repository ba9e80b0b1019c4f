/*
 * Poses the dispatch windows, and a few windows near them, by driving a TestGame through the steps
 * a player would take. The methods on the Map scene wait for the cards before they ring a call or
 * show a window. A call rung by Ring is then passed on to be opened or dispatched, and officers
 * are picked once a window is open. The methods share no fields, but they change global state such
 * as GameManager.State and GameSettings.Current, so that setup comes before the window that shows
 * it.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The working day: the lists beside the map, and the windows in which calls are answered.</summary>
public static class DispatchSamples
{
    [Sample(Scene = "Map", Day = 10)]
    public static void DispatchBusyDay(TestGame game)
    {
        game.AwaitTheCards();
        game.Dispatch(game.Ring("CRIME0020"), officers: 2);
        // The two calls left waiting get different times, 14 and 24, so they do not stand at the
        // same point of their wait.
        game.Ring("CRIME0021").RemainingTime = 14;
        game.Ring("CRIME0038").RemainingTime = 24;
        game.Resolve("CRIME0001", officers: 0);
        game.Resolve("CRIME0007", officers: 0);
        game.PickUpGamepad();
        game.Run(6);
    }

    [Sample(Scene = "Map", Day = 10)]
    public static void DispatchCrime(TestGame game)
    {
        game.AwaitTheCards();
        game.Dispatch(game.Ring("CRIME0020"), officers: 1);
        game.OpenCall(game.Ring("CRIME0038"));
        game.PickOfficers(2);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void DispatchCrowded(TestGame game)
    {
        game.AwaitTheCards();
        game.HireOfficersUpTo(30);
        game.Crowd(calls: 12, notes: 12);

        game.OpenCall(game.Ring("CRIME0038"));
        game.PickOfficers(2);
    }

    [Sample(Scene = "Map", Day = 25)]
    public static void DispatchEverySlot(TestGame game)
    {
        // MaxBy finds the crime with the longest localized description, which makes the window
        // hold its longest text. The record is then altered in place, before the call is rung from
        // its Id.
        var record = CrimeDatabase.Instance.Items.MaxBy(crime => Localize(crime.Id + "_DESC").Length)!;
        (record.MaxCops, record.Swat, record.PaddyWagon) = (CrimeDispatchWindow.OfficerSlots, true, true);
        GameManager.State.PaddyWagon.IsActivated = true;
        game.AwaitTheCards();
        game.PickUpGamepad();
        game.OpenCall(game.Ring(record.Id));
        game.PickOfficers(1);
    }

    [Sample(Scene = "Map", Day = 6)]
    public static void DispatchReinforcements(TestGame game)
    {
        game.AwaitTheCards();
        game.Dispatch(game.Ring("CRIME0019"), officers: 2);
        // This window comes up only as the dispatched call plays on, so it must be awaited before
        // another officer is picked.
        game.Await<ReinforcementsDispatchWindow>();
        game.PickOfficers(1);
        game.Run(2);
    }

    [Sample(Scene = "Map", Day = 10)]
    public static void DispatchOrder(TestGame game)
    {
        game.AwaitTheCards();
        game.PickUpGamepad();
        SendCopDispatchWindow.Instance.Show(new SendCopAssignment(SendCopAssignmentDatabase.Instance["SENDCOP0003"]!));
    }

    [Sample(Scene = "Map", Day = 2)]
    public static void DispatchLesson(TestGame game)
    {
        game.AwaitTheCards();
        // Set before Show, so the tutorial is already on when the window opens.
        GameSettings.Current.Tutorial.IsEnabled = true;
        CrimeDispatchWindow.Instance.Show(game.Ring("CRIME0002"));
        game.Run(1.2f);
    }

    [Sample]
    public static void DispatchRefusedByOfficers(TestGame game)
    {
        var cops = GameManager.State.Employees.CurrentShiftCops;
        SmartAssCopsWindow.Create().Show(cops[0], cops[1], callback: null);
    }

    [Sample]
    public static void DispatchCopSelection(TestGame game)
    {
        CopSelectionWindow.Instance.Show(
            "Barbecue", "Pick up to three people.", 3, currentShift: false, cop => !cop.IsDetective, _ => { });
        game.Settle();
        game.Click(game.Find<ResourceCard>());
        game.Run(1);
    }

    [Sample(Day = 9)]
    public static void DispatchBacklog(TestGame game)
    {
        // Adds one message for each progress value. The integer division moves the day on once per
        // two values: 0 and 1 give day 7, 2 and 3 give day 8.
        foreach (var progress in Enum.GetValues<BacklogItemProgress>())
        {
            GameManager.State.Backlog.AddMessage(new BacklogMessage
            {
                Day = 7 + ((int)progress / 2),
                Title = "A word from the mayor",
                Sender = "City Hall",
                Progress = progress,
            });
        }

        MapWindowManager.GetRoot(WindowsLayers.Default).Add(Sheet(View.Make<BacklogTab>().Tall(600)));
    }
}
