namespace BlueLedger.Game.Events.SideQuests;

/// <summary>
/// A job off the books that rings like a call. It pays the chief when his officers get there, and what it does to
/// them is settled on the spot; the report only shows it. It lasts the working day and is not saved.
/// </summary>
public sealed partial class SideQuest : TimedAssignment
{
    private readonly SideQuestData data;
    private readonly List<EmployeeChange> changes = [];
    private readonly List<Employee> reportCops = [];
    private Action? resultAction;

    public SideQuest(SideQuestData data)
    {
        this.data = data;
        Id = data.Id;
        Location = Location.FromRecord(data.LocationId);
        RemainingTime = data.Duration;
        Time = GameUtilities.DataTimeToGameTime(data.Time);
    }

    /// <summary>One for each officer whose state this job changed, in the order the changes were made.</summary>
    public IReadOnlyList<EmployeeChange> Changes => changes;

    public List<Employee> LeavingEmployees { get; } = [];

    /// <summary>Those kept at the job for the rest of the day.</summary>
    public List<Employee> NoComebackEmployees { get; } = [];

    public List<Employee> DeadEmployees { get; } = [];

    /// <summary>The officers whom the report names, in the order they were picked.</summary>
    public IReadOnlyList<Employee> ReportCops => reportCops;

    public string Name => Localize(Id + "_NAME");

    public override string Title => Location is { Name: var place } ? $"{Name}: {place}" : Name;

    public override string Description => Localize(Id + "_TEXT");

    public override Picture? VectorImage => SideQuestDatabase.GetMainImage(Id);

    public Picture? Portrait => SideQuestDatabase.GetPortrait(Id);

    public override Color Color => Tuning.SideQuestColor;

    public override Color TextColor => Color.White;

    public override bool CanDieOnTheRoad => false;

    public int NumCops => data.NumCops;

    public int Money => data.Money;

    public bool IsSweetWar => Id == Tuning.SweetWarQuestId;

    public string MoneyMessage => Localize(TextDatabase.HasText(Id + "_MONEY") ? Id + "_MONEY" : "SideQuestMoneyMessage");

    public string ResultText => reportCops.Count > 0 && Id == SpecialQuest29 ? AsianCopsText() : ResultFor(reportCops);

    /// <summary>The officers sent, who are still the chief's to send somewhere else.</summary>
    public List<Employee> SentOfficers => [.. AllocatedResources.OfType<Employee>()];

    public SideQuestData GetData() => data;

    /// <summary>The report and its money have been seen.</summary>
    public void ResultsShown() => Callbacks.RunOnce(ref resultAction);

    /// <summary>The union hears of every job done off the books.</summary>
    public override void SendOfficers(IEnumerable<Resource> resources)
    {
        base.SendOfficers(resources);
        State.LabourUnion.ReportIllegalActivity();
    }

    public void AddDrunk(Employee cop)
    {
        if (!cop.IsDrunk)
        {
            cop.GetDrunkOnSideQuest();
            ChangeOf(cop).GotDrunk = true;
        }
    }

    public void AddEnergy(Employee cop, int change)
    {
        var record = ChangeOf(cop);
        cop.Energy += change;
        record.NewEnergy = cop.Energy;
    }

    /// <summary>Nobody comes back from a job with less than the least professionalism a cop can have.</summary>
    public void AddProfessionalism(Employee cop, int change)
    {
        var record = ChangeOf(cop);
        var bounded = Math.Max(change, Tuning.MinProfessionalism - cop.Professionalism);
        record.PChange = bounded;
        cop.Professionalism += bounded;
    }

    public void PromoteCop(Employee cop)
    {
        var record = ChangeOf(cop);
        if (cop.Badges < Employee.MaxBadges)
        {
            var before = cop.Professionalism;
            cop.Promote();
            record.PChange += cop.Professionalism - before;
            record.Promoted = true;
        }
        else
        {
            cop.Professionalism += Tuning.PromotionProfessionalismBonusIf3Badges;
            record.PChange += Tuning.PromotionProfessionalismBonusIf3Badges;
        }
    }

    /// <summary>A course at the academy, on the house, for an officer who is not on one already.</summary>
    public void SendToAcademy(Employee cop)
    {
        if (!cop.IsGoingToAcademy)
        {
            State.Deputy.SendToAcademy(cop, free: true, numDays: 0);
            ChangeOf(cop).SentToAcademy = true;
        }
    }

    /// <summary>Left to itself, the sweet war is the corporation's.</summary>
    protected override void FailBecauseNoCopsArrived()
    {
        if (IsSweetWar)
        {
            State.Atticus.WinSweetWar();
        }
    }

    protected override void OnOfficersArrived()
    {
        var cops = GetSortedEmployeeList(onlyFromThisShift: true);
        SendSomeAway(cops);
        ApplyGeneralChanges(cops);
        ApplyOwnRule(cops);
        State.Jack.Earn(Money);
        if (!CheckForSweetWar())
        {
            MessageList.Instance?.AddNewMessage(
                Name, Localize("SideQuestReportMessage"), () => SideQuestReportWindow.Instance.Show(this));
        }

        LeavingEmployees.ForEach(static cop => cop.Stay());
        if (data.DontComeBack)
        {
            foreach (var cop in cops)
            {
                cop.Stay();
                if (FindChange(cop) is null && !LeavingEmployees.Contains(cop))
                {
                    NoComebackEmployees.Add(cop);
                }
            }
        }

        FinishCall(successfullyArrived: true, goBackInstantly: false);
    }

    private EmployeeChange? FindChange(Employee cop) => changes.Find(change => change.Cop.Id == cop.Id);

    private EmployeeChange ChangeOf(Employee cop)
    {
        if (FindChange(cop) is { } known)
        {
            return known;
        }

        var change = new EmployeeChange(cop);
        changes.Add(change);
        return change;
    }

    private void SendSomeAway(List<Employee> cops)
    {
        while (LeavingEmployees.Count < data.NumLeave && cops.Count > 0)
        {
            var cop = cops.PopRandomItem()!;
            LeavingEmployees.Add(cop);
            reportCops.Add(cop);
            State.Employees.LeaveForce(cop);
        }
    }

    private void ApplyGeneralChanges(List<Employee> cops)
    {
        foreach (var cop in cops)
        {
            if (data.Drunk)
            {
                AddDrunk(cop);
            }

            if (data.Energy != 0)
            {
                AddEnergy(cop, data.Energy);
            }

            if (data.Professionalism != 0)
            {
                AddProfessionalism(cop, data.Professionalism);
            }
        }
    }

    private string ResultFor(IReadOnlyList<Employee> named)
    {
        var text = Localize(FemaleOrNot("_RESULT", named));

        return named.Count switch
        {
            1 => text.Replace("<RandomSurname>", Bold(named[0])),
            2 => text.Replace("<RandomSurname1>", Bold(named[0])).Replace("<RandomSurname2>", Bold(named[1])),
            _ => text,
        };
    }

    private string AsianCopsText() =>
        Localize(FemaleOrNot("_SPECIAL", reportCops)).Replace("<RandomAsianCop>", Bold(reportCops[0]));

    /// <summary>A text told of a woman has a version of its own where the writer gave it one.</summary>
    private string FemaleOrNot(string suffix, IReadOnlyList<Employee> named) =>
        named.Count > 0 && named[0].Gender == GenderTypes.Female && TextDatabase.HasText(Id + suffix + "_FEMALE")
            ? Id + suffix + "_FEMALE"
            : Id + suffix;

    private static string Bold(Employee cop) => "<b>" + cop.Surname + "</b>";

    /// <summary>What the job did to one officer, as the report will act it out.</summary>
    public sealed class EmployeeChange(Employee cop)
    {
        public Employee Cop { get; } = cop;

        public int OriginalEnergy { get; } = cop.Energy;

        public int NewEnergy { get; set; } = cop.Energy;

        public int OriginalP { get; } = cop.Professionalism;

        public int PChange { get; set; }

        public bool GotDrunk { get; set; }

        public bool Promoted { get; set; }

        public bool SentToAcademy { get; set; }
    }
}
