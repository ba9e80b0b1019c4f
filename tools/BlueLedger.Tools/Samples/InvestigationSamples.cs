/*
 * Poses the detectives' cases at each stage, from the first call to the closed file. OpenCase
 * gives an investigation whose found frames and wall are then filled by hand or by Simulate, and
 * the screens are shown after that so they open on the prepared case. A solved wall leads to an
 * arrest call on the map, and a successful arrest leads to the closing window. The methods share
 * no fields, but InvestigationWallByPad continues from InvestigationScreenBusy.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>Detectives' cases: the call, the wall, the reports, the folder and the raids.</summary>
public static class InvestigationSamples
{
    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationDispatch(TestGame game)
    {
        game.AwaitTheCards();
        game.PickDetectives(game.RingCase(), 2);
    }

    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationScreenBusy(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase();
        // Five frames are found out of order, and two of them are counted as new.
        investigation.FramesFound.AddRange([4, 2, 1, 6, 3]);
        investigation.NewFramesCount = 2;
        InvestigationScreen.Instance.Show(investigation, null);
        game.PinOnTheWall(2);
        game.Run(2);
    }

    /// <summary>By pad, the wall's place that holds the selection is ringed over its photograph.</summary>
    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationWallByPad(TestGame game)
    {
        InvestigationScreenBusy(game);
        game.PickUpGamepad();
        // The pad is picked up first, since the selection is moved here by navigation and not by a
        // click.
        game.Navigate(InvestigationScreen.Instance.SequenceSlots[0].Selectable);
        game.Run(0.5f);
    }

    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationZoom(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase();
        investigation.FramesFound.AddRange([1, 5]);
        InvestigationScreen.Instance.Show(investigation, null);
        game.PinOnTheWall();
        game.Click(InvestigationScreen.Instance.GridSlots[0].Frame!);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationReport(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase();
        investigation.Simulate();
        InvestigationReportWindow.Instance.Show(investigation);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationSolved(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase(detectives: 2);
        investigation.Simulate();
        // Simulate may already have found some frames, so only the missing ones are added: with 2
        // and 5 found, 1, 3, 4 and 6 follow. Except reads the whole found list before it yields a
        // frame, so the list can be extended from its own contents.
        investigation.FramesFound.AddRange(Enumerable.Range(1, 6).Except(investigation.FramesFound));
        InvestigationScreen.Instance.Show(investigation, null);
        game.PinOnTheWall(1, 2, 3);
        // Existing may be null until the window is made; the pattern treats that as not yet open.
        game.RunUntil(() => SequenceSolvedWindow.Existing is { IsOpen: true });
        game.Run(2);
    }

    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationArrestDispatch(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase();
        investigation.FramesFound.AddRange([1, 2, 3]);
        // The wall is filled directly, without the screen, so CheckSolution must be called by hand
        // to have the solution noticed.
        investigation.FramesOnTheWall = [1, 2, 3];
        investigation.CheckSolution();
        game.Run(1);
        // First throws if no arrest is on the map, so this relies on the check above having
        // accepted frames 1, 2 and 3.
        game.OpenCall(DayManager.Instance!.AssignmentsOnTheMap.OfType<InvestigationArrest>().First());
        game.PickOfficers(2);
    }

    [Sample(Scene = "Map", Day = 4)]
    public static void InvestigationClosed(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase(detectives: 2);
        investigation.FramesFound.AddRange([1, 2, 3]);
        investigation.FramesOnTheWall = [1, 2, 3];
        investigation.CheckSolution();
        // Reports the arrest at location 0 as a success before the closing window is shown.
        investigation.OnArrestLocationInvestigated(0, successful: true);
        CaseClosedWindow.Instance.Show(investigation, () => { });
        game.Run(2);
    }

    [Sample(Scene = "Map", Day = 6)]
    public static void InvestigationsFolder(TestGame game)
    {
        game.AwaitTheCards();
        game.OpenCase(detectives: 2).FramesFound.AddRange([2, 5]);
        game.Click("Cases");
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 6)]
    public static void InvestigationDetectives(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase(detectives: 2);
        InvestigationDetectivesWindow.Instance.Show(investigation, null);
        game.Run(1.5f);
    }
}
