namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>Answers a crime call. Officers who have lost faith in the chief will not go in too small a group.</summary>
public sealed class CrimeDispatchWindow : DispatchWindowSingletone<CrimeDispatchWindow>
{
    public const int OfficerSlots = 10;

    private Label tab = null!;
    private Crime crime = null!;
    private bool tutorialShown;

    public bool OfficersWouldRefuse => OfficersAreRestive && Officers.Count() < SmallestWillingGroup;

    private static bool OfficersAreRestive =>
        GameManager.State.Day >= Tuning.SmartAssStartingDay && GameManager.State.Employees.TeamLoyalty <= Tuning.SmartAssMaxTL;

    private SmartAssCopsWindow SmartAssWindow => field ??= SmartAssCopsWindow.Create();

    private IEnumerable<Employee> Officers => GetSelectedResources().OfType<Employee>().Where(cop => !cop.IsDetective);

    private int SmallestWillingGroup => crime.MaxCops switch
    {
        > 5 => 3,
        >= 2 => 2,
        _ => 0,
    };

    protected override Node Build()
    {
        var folder = Dossier(
            tab = Heading(),
            Letterhead(Title = Look.Title().OneLine(), Address = Body().Inked(Inks.Pencil).RightAligned().OneLine()),
            Description = Typed(),
            SlotRow([
                .. ResourceSlot.ForOfficers(OfficerSlots, mandatory: 1),
                Make(new ResourceSlot { SlotType = ResourceTypes.Swat }),
                Make(new ResourceSlot { SlotType = ResourceTypes.PaddyWagon }),
            ]),
            SendRow(Requirements = Caption()));
        Image!.Containing(Make<LoationSnowOverlay>());
        return folder.Closable(Close);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        crime = (Crime)assignment;
        tab.Text = Localize("DispatchCallTab", string.Concat(crime.Id.Where(char.IsDigit)));
        EnableSlots(crime.MaxCops);
        SwatSlot!.SlotEnabled = crime.CanSendSwat;
        PaddyWagonSlot!.SlotEnabled = crime.CanSendPaddyWagon;
    }

    protected override void OnOpen()
    {
        if (!tutorialShown && DueTutorial() is { } tutorial)
        {
            tutorialShown = true;
            tutorial.Show(ActivateCardList);
        }

        base.OnOpen();
    }

    protected override bool OnSendPressed()
    {
        if (!OfficersWouldRefuse)
        {
            return true;
        }

        DeactivateCardList();
        SmartAssWindow.Show(Officers.First(), Officers.ElementAtOrDefault(1), ActivateCardList);
        return false;
    }

    private static GenericTutorialWindow Lesson(string prefix, IElement illustration) =>
        GenericTutorialWindow.Place(new GenericTutorialWindow { Illustration = Row(illustration).Justified(Alignment.Center) })
            .Saying(prefix, 1);

    private GenericTutorialWindow? DueTutorial() => GameSettings.Current.Tutorial switch
    {
        var lessons when lessons.IsDueOn(Tuning.GameIntroductionDay) => Lesson("DispatchTutorial", Make<SlotDemonstration>()),
        var lessons when lessons.IsDueOn(Tuning.PaddyWagonIntroductionDay) && crime.CanSendPaddyWagon =>
            Lesson("PaddyWagonTutorial", SupportCard.Create(ResourceTypes.PaddyWagon)),
        _ => null,
    };
}
