namespace BlueLedger.Tools.Samples;

/// <summary>The shared dialogs.</summary>
public static class DialogSamples
{
    [Sample]
    public static void Confirmation(TestGame game)
    {
        ConfirmationWindow.Instance.Show("Send Okafor home for the day? The shift will be one short.", null);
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
    public static void Message(TestGame game) =>
        GenericMessageWindow.Instance.Show(
            Localize("SalaryTitle"), Localize("SalarySender"), Localize("SalaryMessage"), ["COP0001", "COP0008"], "Messages/LegalMoney");

    [Sample]
    public static void MessageInPerson(TestGame game) =>
        GenericMessageWithPortraitWindow.Instance.Show(
            "A minute, Chief", "The desk sergeant", "The roof leaks over the evidence room again. I have moved the heroin to your office.",
            Localize("Close"), "Portraits/COP0003");

    [Sample]
    public static void FullScreenMessage(TestGame game)
    {
        ScreenFade.ShowFullScreenMessage(Localize("SaveErrorMessage"), Localize("Retry"), Localize("ContinueWithoutSave"), null);
        ScreenFade.ShowSaveMessage();
        game.Await<FullScreenMessageWindow>();
    }

    [Sample]
    public static void HandPlacedWindow(TestGame game)
    {
        MapWindowManager.AddWindow(
            View.Make(new SimpleWindow { Content = window => Folder(Heading("Notice"), Banner("Locations/LOCATION0001NIGHT"), Typed("SalaryMessage")).Closable(window.Close) }),
            WindowsLayers.Default);
        SimpleWindow.Instance.Open();
    }
}
