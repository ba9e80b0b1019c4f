/*
 * Poses the serial killer's case on the map, from the first call to the solved wall. Each sample
 * waits for the cards and then brings the case forward, with KillerShortcuts or by changing a
 * murder directly, before it opens the window to be shown. Later stages rest on earlier ones:
 * murders are found before their frames are chosen, and frames are chosen before the wall is
 * opened.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The killer's case: his calls, the reports, his card, the notebook and the wall.</summary>
public static class SerialKillerSamples
{
    /// <summary>
    /// Read from the current state at each use, so it follows a change of game.
    /// </summary>
    private static SerialKillerEvent Killer => GameManager.State.SerialKiller;

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerDispatch(TestGame game)
    {
        game.AwaitTheCards();
        game.PickDetectives(KillerShortcuts.KillerCalls<SerialKillerMurderAssignment>()[0], 2);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerFramesReport(TestGame game)
    {
        game.AwaitTheCards();
        SerialKillerFramesReportWindow.Instance.Show(KillerShortcuts.KillerCalls<SerialKillerMurderAssignment>()[0]);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerMessage(TestGame game)
    {
        game.AwaitTheCards();
        SerialKillerMessageWindow.Instance.Show(Killer.Murders[0], static () => { });
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerSwat(TestGame game)
    {
        game.AwaitTheCards();
        var detectives = GameManager.State.Employees.CurrentShiftDetectives;
        // Uses the first and last detectives of the shift; with one on duty they are the same
        // person, and an empty shift fails here.
        SerialKillerSwatMessage.Instance.Show(detectives[0], detectives[^1], null);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerEvidence(TestGame game)
    {
        game.AwaitTheCards();
        var murder = Killer.Murders[0];
        // The message is received and the evidence marked as found before the call is built from
        // the murder. The location index is the murder's own right one, matching the window's
        // rightLocation flag.
        murder.OnMessageRecieved();
        murder.EvidenceFound = true;
        var call = new SerialKillerEvidenceAssignment(murder, murder.RightLocationIndex, true, static _ => { });
        SerialKillerEvidenceReportWindow.Instance.Show(call, rightLocation: true);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerWrongPlace(TestGame game)
    {
        game.AwaitTheCards();
        // The flag passed to the call and the one passed to the window must agree; both are false
        // here.
        var call = new SerialKillerEvidenceAssignment(Killer.Murders[0], 1, false, static _ => { });
        SerialKillerEvidenceReportWindow.Instance.Show(call, rightLocation: false);
        game.Run(2);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerNotebook(TestGame game)
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound(evidence: true);
        // Chosen before the notebook opens, so its first page is shown with a frame already
        // picked.
        Killer.Murders[0].SelectedFrameIndex = 2;
        SerialKillerNotebookWindow.Instance.ShowFirstPage();
        game.Run(3);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerCardHeldUp(TestGame game)
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound();
        SerialKillerNotebookWindow.Instance.ShowFirstPage();
        game.Run(3);
        // The search below the window also returns cards that aren't on display, so the first
        // active one is picked.
        game.Click(SerialKillerNotebookWindow.Instance.Node.FindAllBelow<SerialKillerCard>().First(static card => card.Node.IsActiveInHierarchy));
        game.Run(1);
        game.Click("SerialKillerTurnCard");
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerUprightCardHeldUp(TestGame game)
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound();
        var window = SerialKillerNotebookWindow.Instance;
        window.ShowFirstPage();
        game.Run(3);
        // Leafs forward until the card on display is not landscape. Having no active card also
        // ends the loop, since null doesn't match the pattern, but the First call below would then
        // fail.
        while (window.Node.FindAllBelow<SerialKillerCard>().Find(static card => card.Node.IsActiveInHierarchy) is { IsLandscape: true })
        {
            game.Click(window.Notebook.Forward);
            // The page must have finished turning before the cards are looked at again, or the
            // check could see the old page's card.
            game.RunUntil(() => !window.Notebook.TurningPage);
            game.Run(1);
        }

        game.Click(window.Node.FindAllBelow<SerialKillerCard>().First(static card => card.Node.IsActiveInHierarchy));
        game.Run(1);
        game.Click("SerialKillerTurnCard");
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerSelectedFrames(TestGame game)
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound();
        KillerShortcuts.ChooseTheRightFrames();
        SerialKillerSelectedFramesWindow.Instance.Show(static _ => { });
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerWall(TestGame game)
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound();
        KillerShortcuts.ChooseTheRightFrames();
        SerialKillerInvestigationScreen.Instance.Open();
        // Lays only two, which leaves the wall unfinished; SerialKillerSolved lays the same two
        // and then 1, 2 and 4.
        game.LayTheWall(5, 3);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerSolved(TestGame game)
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound();
        KillerShortcuts.ChooseTheRightFrames();
        // The whole shift's detectives join the case before the wall is opened.
        foreach (var detective in GameManager.State.Employees.CurrentShiftDetectives)
        {
            Killer.AddDetective(detective);
        }

        SerialKillerInvestigationScreen.Instance.Open();
        game.LayTheWall(5, 3, 1, 2, 4);
        // Existing may still be null while the wall is playing out, and the pattern treats that as
        // not yet open.
        game.RunUntil(() => SerialKillerSequenceSolvedWindow.Existing is { IsOpen: true });
        game.Run(2);
    }

    [Sample(Scene = "Map", Day = 66)]
    public static void SerialKillerCaseCard(TestGame game)
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound();
        game.Press(Key.G);
        game.Run(1);
    }
}
