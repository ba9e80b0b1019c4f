namespace BlueLedger.Game.Factions.Mayor;

/// <summary>The ways in which city hall gets word to the chief.</summary>
internal static class MayorsOffice
{
    public const string Satisfied = "Messages/SpecialEvents/MayorSatisfied";
    public const string Disappointed = "Messages/SpecialEvents/MayorDisappointed";

    public static string Name => Localize("CityHall");

    /// <summary>Who signs the orders and the answers to requests.</summary>
    public static string Signature => Localize("CityHallRequestResultMessageText");

    /// <summary>Leaves a note in the feed.</summary>
    public static void Post(string title, string line, Action whenOpened) =>
        MessageList.Instance?.AddNewMessage(title, line, whenOpened);

    /// <returns>The message's id in the backlog, if it is kept there.</returns>
    public static int Telephone(
        string title, string sender, string text, string mood, bool keep = false, Action? callback = null) =>
        GenericMessageWindow.Instance.Show(title, sender, text, mood, "Sounds/Phone Ring", keep, callback);

    /// <summary>An angry call that the day waits for. What follows it must end the step.</summary>
    public static void Reprimand(string title, string sender, string text, DayStartStep consequences) =>
        DayManager.Instance?.DoActionWhenStartingDay(
            done => Telephone(title, sender, text, Disappointed, callback: () => consequences(done)));

    public static void CutAPost(Action done) => EmployeeSlotPenaltyWindow.Instance.Show(1, done);
}
