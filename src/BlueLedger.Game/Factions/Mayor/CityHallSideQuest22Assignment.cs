namespace BlueLedger.Game.Factions.Mayor;

/// <summary>The mayor's demand that the officers who embarrassed him be gone by the next morning.</summary>
public sealed class CityHallSideQuest22Assignment
{
    private const int Penalty = -10;

    /// <summary>0 until the demand has been made.</summary>
    public int Deadline { get; set; }

    /// <summary>Empty once the matter is settled.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string> CopIds { get; set; } = [];

    public int BacklogId { get; set; }

    private static GameState State => GameManager.State;

    public void StartTheDay()
    {
        if (CopIds.Count == 0)
        {
            return;
        }

        if (Deadline == 0)
        {
            MayorsOffice.Post(Localize("SideQuest22CHTitle"), MayorsOffice.Name, ShowDemand);
            Deadline = State.Day + 1;
        }
        else if (!CopIds.Exists(static id => State.Employees[id] is { IsActive: true }))
        {
            Settle(BacklogItemProgress.Success);
        }
        else if (State.Day >= Deadline)
        {
            Settle(BacklogItemProgress.Fail);
            State.CityHall.Loyalty += Penalty;
        }
    }

    private static string SurnameOf(string id) => $"<b>{(State.Employees[id] ?? Employee.FromRecord(id)).Surname}</b>";

    private void ShowDemand()
    {
        // An officer who went alone takes the blame for two.
        var text = Localize("SIDE0022_SPECIAL")
            .Replace("<RandomSurname1>", SurnameOf(CopIds[0]))
            .Replace("<RandomSurname2>", SurnameOf(CopIds[^1]))
            + GenericMessageWindow.GetSerializedIds(CopIds);
        BacklogId = MayorsOffice.Telephone(
            Localize("SideQuest22CHTitle"), MayorsOffice.Name, text, MayorsOffice.Disappointed, keep: true);
        State.Backlog.SetMessageProgress(BacklogId, BacklogItemProgress.InProgress);
    }

    private void Settle(BacklogItemProgress outcome)
    {
        State.Backlog.SetMessageProgress(BacklogId, outcome);
        CopIds.Clear();
    }
}
