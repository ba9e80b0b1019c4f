namespace BlueLedger.Game.Dispatch.Windows;

// Officers who have lost faith in the chief will not go to a crime in too small a group.
public abstract partial class DispatchWindow
{
    public bool OfficersWouldRefuse => OfficersAreRestive && Officers.Count() < SmallestWillingGroup;

    /// <summary>How many officers the crime could take; 0 for a job that nobody refuses.</summary>
    protected virtual int MaxCops => 0;

    private static bool OfficersAreRestive =>
        GameManager.State.Day >= Tuning.SmartAssStartingDay
        && GameManager.State.Employees.TeamLoyalty <= Tuning.SmartAssMaxTL;

    private SmartAssCopsWindow SmartAssWindow => field ??= SmartAssCopsWindow.Create();

    private IEnumerable<Employee> Officers => GetSelectedResources().OfType<Employee>().Where(cop => !cop.IsDetective);

    private int SmallestWillingGroup => MaxCops switch
    {
        > 5 => 3,
        >= 2 => 2,
        _ => 0,
    };

    /// <summary>False calls the sending off, and leaves the window as it is.</summary>
    protected virtual bool OnSendPressed()
    {
        if (!OfficersWouldRefuse)
        {
            return true;
        }

        DeactivateCardList();
        SmartAssWindow.Show(Officers.First(), Officers.ElementAtOrDefault(1), ActivateCardList);
        return false;
    }
}
