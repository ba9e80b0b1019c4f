namespace BlueLedger.Game.Factions.MafiaFamilies.Traps;

/// <summary>What the two traps share: the lonely place, one of a few cover stories, and the end.</summary>
public static class Ambush
{
    public const int Variants = 3;

    internal static Location Place => Location.FromRecord(Tuning.MafiaCrimeTrapLocationId);

    internal static Picture? Image => Pictures.Load(GameManager.State.IsDay ? "Traps/TrapDay" : "Traps/TrapNight");

    internal static int DrawVariant() => Dice.Rules.Range(1, Variants + 1);

    /// <summary>The tab of a trap's folder, which has a number like any other call.</summary>
    internal static string CallTab(Assignment trap) =>
        Localize("DispatchCallTab", $"{GameManager.State.Day:00}{trap.Time:00}");

    internal static void Spring(Assignment trap)
    {
        trap.AllocatedResources.OfType<Employee>().ToList().ForEach(static victim => victim.Kill());
        trap.FinishCall(successfullyArrived: true, goBackInstantly: false);
        MessageList.Instance?.AddNewMessage(
            trap.Title, Localize("CrimeReportMessage"), () => CrimeReportWindow.Instance.ShowTrap(trap));
    }
}
