using System.ComponentModel.DataAnnotations;
using System.Xml.Serialization;

namespace BlueLedger.Game.Staff.Roster;

/// <summary>An officer or detective, hired or applying: who he is and the state he is in.</summary>
public sealed partial class Employee : IEquatable<Employee>, IComparable<Employee>
{
    public const int MaxBadges = 3;
    public const int MaxEnergy = 5;

    private const int MaxVice = 100;

    private EmployeeData? data;

    [IdIn<EmployeeDatabase>]
    public string Id { get; set; } = "";

    public int Professionalism { get; set; }

    public int SuccessfulAssignments { get; set; }

    public int FailedAssignments { get; set; }

    public int FailedAssignmentsInARow { get; set; }

    public PoliticalViewTypes PoliticalViews { get; set; }

    public bool PoliticalViewKnown { get; set; }

    [Range(0, MaxBadges)]
    public int Badges { get; set; }

    public bool PromotedRecently { get; set; }

    /// <summary>How much his alcoholism grows on a tired morning and shrinks on a day off.</summary>
    public float AlcoholismTendency { get; set => field = Math.Clamp(value, 0, MaxVice); }

    public int ZeroAlcoholicTendencyOverrideDays { get; set; }

    /// <summary>The chance, in percent, that he comes in drunk or not at all.</summary>
    public float Alcoholism { get; set => field = Math.Clamp(value, 0, MaxVice); }

    [XmlIgnore]
    public bool IsDrunk { get; set; }

    public bool GotDrunkOnSideQuest { get; set; }

    /// <summary>The chance, in percent, that he asks for the day off.</summary>
    public int Laziness { get; set => field = Math.Clamp(value, 0, MaxVice); }

    /// <summary>The weight of today's excuse, from 1 to 3; 0 when he has none.</summary>
    [XmlIgnore]
    public int FamilyProblemSeverity { get; set; }

    public int Energy { get; set => field = Math.Clamp(value, 0, MaxEnergy); }

    public bool EverStartedTheDay { get; set; }

    public Shifts Shift { get; set; }

    public bool IsMovingToOtherShift { get; set; }

    /// <summary>He comes tomorrow although it is not his shift.</summary>
    public bool WorksExtra { get; set; }

    [XmlIgnore]
    public bool IsWorkingToday { get; set; }

    [XmlIgnore]
    public bool SentHome { get; set; }

    [XmlIgnore]
    public bool IsAbsentWitoutProperReason { get; set; }

    public int AcademyEndDay { get; set; }

    public int BarbecueDay { get; set; }

    public bool IsDead { get; set; }

    public int DayDied { get; set; }

    public int DayDeclaredDead { get; set; }

    public bool HadFuneral { get; set; }

    /// <summary>Overtime and fines since the last pay day.</summary>
    public int MoneyMade { get; set; }

    /// <summary>His last weekly pay, which is the chief's to take if he is a dead soul.</summary>
    public int OutstandingSalary { get; set; }

    public bool IsFired { get; set; }

    [XmlIgnore]
    public bool IsGoingToResign { get; set; }

    public bool IsUnderInvestigation { get; set; }

    public bool IsSnitch { get; set; }

    public int SnitchHireDay { get; set; }

    public bool IsWorkingOnACase { get; set; }

    public int HireDay { get; set; }

    public bool IsBeingQuestionedForInspection { get; set; }

    public bool CannotBeFiredOrKilled { get; set; }

    public override ResourceTypes Type => Data.Type;

    public bool IsDetective => Type == ResourceTypes.Detective;

    public RaceGroups Race => Data.Race;

    public AgeGroups Age => Data.Age;

    public GenderTypes Gender => Data.Gender;

    public string Name => NameOverride?.Name ?? Localize(Id + "_NAME");

    public string Surname => NameOverride?.Surname ?? Localize(Id + "_SURNAME");

    /// <summary>The name that the chief gave him in a sandbox run, if any.</summary>
    private NameOverride? NameOverride =>
        GameManager.HasState && GameManager.State.Sandbox is { } sandbox ? sandbox.GetNameOverride(Id) : null;

    public string FullName =>
        !TextDatabase.Instance.IsEastAsianLanguage ? $"{Name} {Surname}"
        : Race == RaceGroups.Asian ? $"{Surname}.{Name}"
        : $"{Name}.{Surname}";

    public Picture? Portrait => EmployeeDatabase.GetEmployeePortrait(Id);

    public bool IsTired => Energy <= Tuning.EmployeeTiredEnergyLevel;

    /// <summary>Tired enough to ask for the day off.</summary>
    public bool IsExhausted => Energy <= Tuning.EmployeeTiredExcuseEnergyLevel;

    public bool IsFromOtherShift => Shift != GameManager.State.Shift;

    public bool IsGoingToAcademy => AcademyEndDay > 0 && Today < AcademyEndDay;

    public bool IsGoingToBarbecue => BarbecueDay >= Today;

    public bool IsDeclaredDead => IsDead && DayDeclaredDead >= DayDied;

    /// <summary>Dead, but still on the payroll.</summary>
    public bool IsDeadSoul => IsDead && !IsDeclaredDead;

    /// <summary>He is taken off the roster tomorrow morning, and his slot is free already.</summary>
    public bool IsLeaving => IsFired || IsUnderInvestigation || IsDeclaredDead;

    /// <summary>Alive, and staying on.</summary>
    public bool IsActive => !IsDead && !IsLeaving;

    /// <summary>A mission needs him, so he can be neither fired nor killed on the road.</summary>
    public bool IsProtected => CannotBeFiredOrKilled || IsMissionEmployee(Id);

    public bool IsAbsentTomorrow =>
        IsGoingToBarbecue || IsBeingQuestionedForInspection || (AcademyEndDay > 0 && Today + 1 < AcademyEndDay);

    private static int Today => GameManager.State.Day;

    private static EmployeeCollection Roster => GameManager.State.Employees;

    private EmployeeData Data => data ??= EmployeeDatabase.Instance[Id] ?? new EmployeeData();

    public static Employee FromRecord(string id)
    {
        var employee = new Employee();
        employee.Initialize(id);
        return employee;
    }

    public static bool IsMissionEmployee(string id) =>
        id == Tuning.InYourFaceCopId || id == Tuning.InYourFaceDetectiveId1 || id == Tuning.InYourFaceDetectiveId2;

    public void Initialize(string id)
    {
        Id = id;
        data = null;
        Professionalism = Data.Professionalism;
        Badges = Math.Min(Data.Badges, MaxBadges);
        Alcoholism = Data.Alcoholism;
        AlcoholismTendency = Data.AlcoholismTendency;
        Energy = Data.Energy;
        PoliticalViews = Data.PoliticalViews;
        Laziness = Data.Laziness;
    }

    public void OnDeserialization()
    {
        if (PoliticalViews == PoliticalViewTypes.Neutral)
        {
            PoliticalViews = Data.PoliticalViews;
        }
    }

    /// <summary>His view as far as the chief knows it.</summary>
    /// <param name="isCandidate">
    /// An applicant's view is known once the union tells it; once the quarrel has begun, the snitch tells the chief
    /// where each of his own people stands.
    /// </param>
    public PoliticalViewTypes GetKnownPoliticalView(bool isCandidate) =>
        PoliticalViewKnown || (isCandidate && GameManager.State.LabourUnion.PoliticalViewServiceBought)
            || (!isCandidate && Roster.Snitch.HaveSnitch && GameManager.State.PoliticalStruggle)
            ? PoliticalViews
            : PoliticalViewTypes.Neutral;

    public void Promote()
    {
        Badges++;
        Professionalism += Tuning.PromotionProfessionalismBonus;
        PromotedRecently = true;
        Alcoholism = 0;
        if (Badges == MaxBadges)
        {
            AlcoholismTendency = 0;
        }
        else if (Badges == MaxBadges - 1)
        {
            ZeroAlcoholicTendencyOverrideDays = Tuning.Promotion2BadgesNoTendencyDays;
        }
    }

    public void Kill()
    {
        IsDead = true;
        DayDied = Today;
        Roster.CountDeath(this);
        GameManager.State.CityHall.UpdateAssignments(issueWarnings: false);
        if (!GameManager.State.IsSandbox && Today < Tuning.DeadSoulIntroductionDay)
        {
            DeclareDead();
        }

        ReportToAnalytics("CopDied");
    }

    public void DeclareDead() => DayDeclaredDead = Today;

    public void GetDrunkOnSideQuest()
    {
        IsDrunk = true;
        GotDrunkOnSideQuest = true;
    }

    public bool Equals(Employee? other) => Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as Employee);

    public override int GetHashCode() => Id.GetHashCode();

    /// <summary>Detectives come before officers, and within each the weakest come first.</summary>
    public int CompareTo(Employee? other) =>
        other is null ? 1
        : Type != other.Type ? (IsDetective ? -1 : 1)
        : Professionalism != other.Professionalism ? Professionalism.CompareTo(other.Professionalism)
        : Badges != other.Badges ? Badges.CompareTo(other.Badges)
        : string.Compare(FullName, other.FullName, StringComparison.CurrentCulture);

    internal void ReportToAnalytics(string eventName) =>
        MyAnalytics.CustomEvent(eventName, new Dictionary<string, object> { ["id"] = Id, ["count"] = 1 });
}
