namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>Answers a crime call. Officers who have lost faith in the chief will not go in too small a group.</summary>
public sealed class CrimeDispatchWindow : DispatchWindowSingletone<CrimeDispatchWindow>
{
    public const int OfficerSlots = 10;

    private Label tab = null!;
    private Crime crime = null!;

    private static bool OfficersAreRestive =>
        GameManager.State.Day >= Tuning.SmartAssStartingDay && GameManager.State.Employees.TeamLoyalty <= Tuning.SmartAssMaxTL;

    private SmartAssCopsWindow SmartAssWindow => field ??= SmartAssCopsWindow.Create();

    private int SmallestWillingGroup => crime.MaxCops switch
    {
        > 5 => 3,
        >= 2 => 2,
        _ => 0,
    };

    protected override Node Build() =>
        Dossier(
            tab = Heading(),
            Letterhead(Title = Look.Title().OneLine(), Address = Body().Inked(Inks.Pencil).RightAligned().OneLine()),
            Description = Typed(),
            SlotRow([
                .. ResourceSlot.ForOfficers(OfficerSlots, mandatory: 1),
                Make(new ResourceSlot { SlotType = ResourceTypes.Swat }),
                Make(new ResourceSlot { SlotType = ResourceTypes.PaddyWagon }),
            ]),
            SendRow(Requirements = Caption()))
        .Closable(Close);

    protected override void OnInitialize(Assignment assignment)
    {
        crime = (Crime)assignment;
        tab.Text = Localize("DispatchCallTab", string.Concat(crime.Id.Where(char.IsDigit)));
        EnableSlots(crime.MaxCops);
        SwatSlot!.SlotEnabled = crime.CanSendSwat;
        PaddyWagonSlot!.SlotEnabled = crime.CanSendPaddyWagon;
    }

    protected override bool OnSendPressed()
    {
        var officers = GetSelectedResources().OfType<Employee>().Where(cop => !cop.IsDetective).ToList();
        if (!OfficersAreRestive || officers.Count >= SmallestWillingGroup)
        {
            return true;
        }

        DeactivateCardList();
        SmartAssWindow.Show(officers[0], officers.ElementAtOrDefault(1), ActivateCardList);
        return false;
    }
}
