/*
 * Tracks one of the mayor's orders from the day it is given to its verdict. Start builds the order
 * from its record and stores what it will be measured against, such as the cop to keep or the
 * detectives to replace. While it runs, IsDone tests IsMet against the live game state and
 * remembers a success, while IsOverdue and IsFailed tell when it is out of time or lost.
 * ShowMessage files the order in the backlog and keeps the entry's id, which End needs later to
 * mark that entry with the outcome.
 */
using static BlueLedger.Game.Factions.Mayor.Orders.SpecialAssignmentTypes;

namespace BlueLedger.Game.Factions.Mayor.Orders;

/// <summary>An order that the mayor has given: what it asks, and whether it has been met.</summary>
public sealed class SpecialAssignment
{
    private const int CandidatesOffered = 3;
    private const int AsianCopsWanted = 3;
    private const int AcademySendingsWanted = 4;

    /// <summary>
    /// Latched by the IsDone getter, so merely reading IsDone can settle the order. A condition
    /// that was seen met once still counts if it is lost afterwards.
    /// </summary>
    private bool isDone;

    public string Id { get; set; } = "";

    public int DayStarted { get; set; }

    /// <summary>Whom the mayor wants kept.</summary>
    [IdIn<EmployeeDatabase>]
    public string? CopId { get; set; }

    /// <summary>Whom he wants replaced.</summary>
    public List<string> DetectiveIds { get; set; } = [];

    public int NumSentToAcademy { get; set; }

    public int BacklogMessageId { get; set; }

    public string Title => Localize(Id + "_TITLE");

    public string Warning => Localize(Id + "_WARNING");

    public string Message => Data.Assignment switch
    {
        HireAsianCops => Localize(Id + "_MESSAGE", DueDate),
        TakeCareOfCop when Cop is { } cop =>
            Localize(IsWoman(cop) ? Id + "_MESSAGE_FEMALE" : Id + "_MESSAGE", cop.FullName, DueDate) + $"[{CopId}]",
        _ => Localize(Id + "_MESSAGE"),
    };

    public Picture? VectorImage => Pictures.Load(ImagePath);

    public bool IsOverdue => State.Day >= DueDay;

    public bool IsOverdueSoon => State.Day + 1 == DueDay;

    /// <summary>Once done it stays so, and once it has ended it keeps its verdict.</summary>
    public bool IsDone => isDone = isDone || (!HasEnded && (IsOverdue || !Data.FinishesOnDeadline) && IsMet);

    /// <summary>
    /// Covers the orders that can be lost before their deadline: the cop to be kept is no longer
    /// active, or the gang's case has failed. The rest can only run out of time.
    /// </summary>
    public bool IsFailed => Data.Assignment switch
    {
        TakeCareOfCop => !IsMet,
        EliminateRedMask => TargetGang is { IsFailed: true },
        _ => false,
    };

    /// <summary>
    /// Set by End. From then on IsDone returns the latched result and no longer looks at IsMet.
    /// </summary>
    internal bool HasEnded { get; private set; }

    private static GameState State => GameManager.State;

    private static List<Employee> Staff => State.Employees.Employees.FindAll(static employee => employee.IsActive);

    /// <summary>A dead soul is still a detective as far as city hall knows.</summary>
    private static IEnumerable<string> CurrentDetectiveIds =>
        State.Employees.Employees.Where(static one => one.IsDetective && !one.IsLeaving).Select(static one => one.Id);

    /// <summary>
    /// Looked up on first use and then kept, so Id must be set before anything reads it.
    /// </summary>
    private SpecialAssignmentData Data => field ??= SpecialAssignmentDatabase.Instance[Id]!;

    private Employee? Cop => string.IsNullOrEmpty(CopId) ? null : State.Employees[CopId];

    /// <summary>The gang whose case brought this order.</summary>
    private static Gang? TargetGang => State.Gangs[Tuning.SpecialAssignmentGangId];

    private string ImagePath => SpecialAssignmentDatabase.GetImagePath(Id);

    /// <summary>
    /// An order given on day 10 with a deadline of 5 is due on day 15: IsOverdueSoon holds on day
    /// 14 only, IsOverdue from day 15 on.
    /// </summary>
    private int DueDay => DayStarted + Data.Deadline;

    private string DueDate => GameUtilities.DateToStringShort(Tuning.DateOf(DueDay));

    /// <summary>
    /// The condition as it stands now, with no memory. Women must make up at least half of the
    /// active staff: 3 of 6 is enough (6 &gt;= 6), 3 of 7 is not (6 &gt;= 7). An empty staff passes
    /// the firing orders. A new order type needs an arm here, or reading IsDone throws.
    /// </summary>
    private bool IsMet => Data.Assignment switch
    {
        FireAllBlacks => !Staff.Exists(static one => one.Race == RaceGroups.African),
        TakeCareOfCop => Cop is { IsActive: true },
        FireAllOldCops => !Staff.Exists(static one => one.Age == AgeGroups.Old),
        HireAsianCops =>
            State.Employees.CurrentShift.Count(static one => one.IsActive && IsAsian(one)) >= AsianCopsWanted,
        HireFemaleCops => 2 * Staff.Count(IsWoman) >= Staff.Count,
        Academy => NumSentToAcademy >= AcademySendingsWanted,
        ReplaceDetectives => !CurrentDetectiveIds.Any(DetectiveIds.Contains),
        EliminateRedMask => State.Gangs["GANG0001"] is { IsEliminated: true },
        _ => throw new ApplicationException("Invalid spcial assignment: " + Data.Assignment),
    };

    /// <summary>
    /// Success is tested first, so an order met in time still shows as a success once its due day
    /// has passed.
    /// </summary>
    private BacklogItemProgress Progress =>
        IsDone ? BacklogItemProgress.Success
        : HasEnded || IsFailed || IsOverdue ? BacklogItemProgress.Fail
        : BacklogItemProgress.InProgress;

    /// <returns>None when there is nobody whom the order could be about.</returns>
    public static SpecialAssignment? Start(SpecialAssignmentData record)
    {
        var order = new SpecialAssignment { Id = record.Id, DayStarted = State.Day };
        var market = State.Employees.Candidates;
        switch (record.Assignment)
        {
            case TakeCareOfCop:
                order.CopId = Staff.GetRandomItem()?.Id;
                return order.CopId is null ? null : order;
            case HireAsianCops:
                market.MakeCandidatesAvailable(IsAsian, static one => one.Race == RaceGroups.Asian, CandidatesOffered);
                break;
            case HireFemaleCops:
                market.MakeCandidatesAvailable(
                    IsWoman, static one => one.Gender == GenderTypes.Female, CandidatesOffered);
                break;
            case ReplaceDetectives:
                // Copies the ids as they are today. IsMet looks for these detectives only, so
                // those appointed later do not count against the order.
                order.DetectiveIds = [.. CurrentDetectiveIds];
                break;
        }

        return order;
    }

    public void OnSentToAcademy()
    {
        if (Data.Assignment == Academy)
        {
            // Other orders ignore the call, so callers need not check which order is running.
            NumSentToAcademy++;
        }
    }

    public void ShowMessage()
    {
        // Show returns the id of the backlog entry, so it has to come before the progress can be
        // set.
        BacklogMessageId =
            GenericMessageWindow.Instance.Show(Title, MayorsOffice.Signature, Message, ImagePath, saveTobacklog: true);
        State.Backlog.SetMessageProgress(BacklogMessageId, Progress);
    }

    public void ShowWarning() => GenericMessageWindow.Instance.Show(Title, MayorsOffice.Signature, Warning, ImagePath);

    /// <summary>Fixes the verdict, and lets the mayor's loyalty follow it.</summary>
    internal void End()
    {
        if (IsDone)
        {
            State.Newspapers.OnCHAssignmentSuccessful(Id);
        }

        // Penalty is added, not subtracted, so it lowers loyalty only if the record holds a
        // negative number. Each call changes loyalty again, so End belongs once to an order.
        State.CityHall.Loyalty += IsDone ? Data.Reward : Data.Penalty;
        // Comes after IsDone has been read above, because that read is the last chance for the
        // condition to count.
        HasEnded = true;
        State.Backlog.SetMessageProgress(BacklogMessageId, Progress);
        MyAnalytics.CustomEvent((IsDone ? "CHAssignmentDone_" : "CHAssignmentFailed_") + Id);
    }

    private static bool IsAsian(Employee employee) => employee.Race == RaceGroups.Asian;

    private static bool IsWoman(Employee employee) => employee.Gender == GenderTypes.Female;
}
