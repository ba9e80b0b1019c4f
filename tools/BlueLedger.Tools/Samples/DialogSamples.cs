/*
 * Opens each of the dialogs that the game shares, filled with its own localized texts or with
 * made-up ones. Most samples are a single Show call whose callbacks are null, so they are for
 * looking at and not for answering. The two resignation messages go through one helper, so that
 * they differ only in the length of the text and the number of officers.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The shared dialogs.</summary>
public static class DialogSamples
{
    [Sample]
    public static void Confirmation(TestGame game)
    {
        ConfirmationWindow.Instance.Show(Localize("NewGameConfirmation"), null);
        game.PickUpGamepad();
    }

    [Sample]
    public static void PricedQuestion(TestGame game) =>
        ConfirmationWithImageWindow.Instance.Show(
            "A quiet word", "A friend at the docks", "For a consideration, the manifest can be lost before Monday.",
            "Messages/IllegalMoney", 25000, null, null, null);

    [Sample]
    public static void Salary(TestGame game) => MoneyRecievedWindow.Instance.ShowSalary(1150);

    [Sample]
    public static void Message(TestGame game) => ShowResignations(Localize("BlameChurchQuitMessage"), officers: 3);

    [Sample]
    public static void MessageTooLong(TestGame game)
    {
        // Three texts joined by blank lines, with nine officers below, make the message longer
        // than its window is meant to hold at once.
        string[] textIds = ["BlameChurchQuitMessage", "HealthMessageText", "ArrestMessageText"];
        ShowResignations(string.Join("\n\n", textIds.Select(id => Localize(id))), officers: 9);
        game.PickUpGamepad();
    }

    [Sample]
    public static void MessageInPerson(TestGame game) =>
        GenericMessageWithPortraitWindow.Instance.Show(
            Localize("NewDeputyTitle"), Localize("NewDeputyName"), Localize("NewDeputyText"),
            Localize("NewDeputyButton"), "Portraits/NewDeputy");

    [Sample]
    public static void FullScreenMessage(TestGame game)
    {
        // Both the message and the save notice are asked for before the wait, so the picture has
        // the two together.
        ScreenFade.ShowFullScreenMessage(
            Localize("SaveErrorMessage"), Localize("Retry"), Localize("ContinueWithoutSave"), null);
        ScreenFade.ShowSaveMessage();
        game.Await<FullScreenMessageWindow>();
    }

    /// <summary>
    /// The window is passed in by the helper so that the folder's closing can be tied to that same
    /// window.
    /// </summary>
    [Sample]
    public static void HandPlacedWindow(TestGame game) => WidgetSamples.Show(game, window =>
        Folder(Heading("PaddyWagonMessageTitle"), Banner("Messages/PaddyWagon"), Typed("PaddyWagonMessageText"))
            .Closable(window.Close));

    /// <summary>
    /// Makes the officers' ids by counting from 1 with four digits: three officers are COP0001,
    /// COP0002 and COP0003. A count of 0 gives an empty list.
    /// </summary>
    private static void ShowResignations(string text, int officers) =>
        GenericMessageWindow.Instance.Show(
            Localize("BlameChurchQuitTitle"), Localize("BlameChurchQuitFrom"), text,
            Enumerable.Range(1, officers).Select(number => $"COP{number:0000}"), "Messages/BlameChurchRageQuit");
}
