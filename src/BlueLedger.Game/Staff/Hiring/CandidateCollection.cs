/*
 * Holds the applicants twice: the list itself carries their ids, and a private list carries the
 * employees built from those ids. A refresh empties the ids, draws new ones at random up to a
 * limit for each kind and builds the employees. Hiring hands an employee to the roster and takes
 * him out of both lists, while a call for a certain kind exchanges some officers for others. The
 * counts of officers, detectives and possible hires are worked out from both lists, so the two
 * must stay in step.
 */
namespace BlueLedger.Game.Staff.Hiring;

/// <summary>The labour market: the ids of those who can be hired this week, which is all that is saved of it.</summary>
public sealed class CandidateCollection : List<string>
{
    // These two only ever apply together.
    public const string BackerId1 = "COP1053";
    public const string BackerId2 = "COP1025";

    private readonly List<Employee> candidates = [];

    public int RefreshCount { get; private set; }

    /// <summary>The applicants themselves, in the employees' own order.</summary>
    public List<Employee> Candidates
    {
        get
        {
            // Only the lengths are compared, which catches ids that have no employees built yet.
            // Exchanging one id for another leaves the length as it was, so code that does so must
            // call BuildCandidates itself.
            if (candidates.Count != Count)
            {
                BuildCandidates();
            }

            return candidates;
        }
    }

    public int NumCops => Count - NumDetectives;

    // The map asks every frame, hence the plain loop.
    public int NumDetectives
    {
        get
        {
            var count = 0;
            foreach (var candidate in Candidates)
            {
                count += candidate.IsDetective ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>
    /// Each kind is capped by its own free slots. With 3 free officer slots, 5 officers, 1 free
    /// detective slot and no detectives, the result is 3 + 0 = 3.
    /// </summary>
    public int NumPossibleHires =>
        Math.Min(Roster.FreeCopSlots, NumCops) + Math.Min(Roster.FreeDetectiveSlots, NumDetectives);

    private static EmployeeCollection Roster => GameManager.State.Employees;

    public void RefreshListIfNeeded()
    {
        // With a period of 7, say, this holds on days 1, 8 and 15. Each call on such a day draws a
        // new list.
        if (GameManager.State.Day % Tuning.CandidatesRefeshDays == 1 || Count == 0)
        {
            RefreshList();
        }
    }

    public void RefreshListIfNoCandidates()
    {
        if (Count == 0)
        {
            RefreshList();
        }
    }

    /// <summary>He starts with the next morning's roll. The caller sees to it that there is a slot for him.</summary>
    public void Hire(Employee employee, Shifts shift)
    {
        if (!Roster.Contains(employee.Id))
        {
            // The "or" keeps a view that is already known, even if the union's service was not
            // bought.
            employee.PoliticalViewKnown |= GameManager.State.LabourUnion.PoliticalViewServiceBought;
            Roster.Enlist(employee, shift);
            Withdraw(employee);
        }
    }

    /// <summary>Brings applicants of a kind onto the market, pushing out other officers to make room.</summary>
    public void MakeCandidatesAvailable(Func<Employee, bool> match, Func<EmployeeData, bool> matchData, int numNeeded)
    {
        var missing = numNeeded - Candidates.Count(match);
        if (missing <= 0)
        {
            return;
        }

        // With a limit of 10, 9 officers, 3 needed and 1 of them present, 2 are missing and 2 + 9
        // - 10 = 1 officer must go. ToList comes before Withdraw because Withdraw changes the list
        // being read.
        var surplus = Math.Clamp(missing + NumCops - Tuning.MaxCopCandidates, 0, numNeeded);
        Candidates.Where(other => !match(other) && !other.IsDetective).Take(surplus).ToList().ForEach(Withdraw);

        // NumCops is read again after the withdrawals: in the same example it is now 8, which
        // leaves room for both. If too few others could be pushed out, fewer are added than were
        // asked for.
        var wanted = Math.Min(missing, Tuning.MaxCopCandidates - NumCops);
        var records = EmployeeDatabase.Instance.Items.Where(matchData).Randomize();
        // The ids are gathered in full before AddRange starts, as CanApply looks into this same
        // list.
        AddRange([.. records.Select(static record => record.Id).Where(CanApply).Take(wanted)]);
        BuildCandidates();
    }

    private bool CanApply(string id) => !Contains(id) && !Roster.Contains(id) && !Employee.IsMissionEmployee(id);

    /// <summary>
    /// Taking him out of both lists keeps the lengths equal. Otherwise the next read would rebuild
    /// everyone, and in the sandbox roll their energy and badges again.
    /// </summary>
    private void Withdraw(Employee candidate)
    {
        Remove(candidate.Id);
        candidates.Remove(candidate);
    }

    private void RefreshList()
    {
        Clear();
        var (cops, detectives) = (0, 0);
        foreach (var record in EmployeeDatabase.Instance.Items.Randomize().Where(record => CanApply(record.Id)))
        {
            // The count is compared before it goes up, so a limit of 2 admits the records that
            // find 0 and 1 and turns away the one that finds 2.
            var hasRoom = record.Type == ResourceTypes.Detective
                ? detectives++ < Tuning.MaxDetectiveCandidates
                : cops++ < Tuning.MaxCopCandidates;
            if (hasRoom)
            {
                Add(record.Id);
            }
        }

        // If both are already in, CanApply rejects the second and nothing is added. A partner who
        // is added comes on top of the officer and detective limits.
        var partner = Contains(BackerId1) ? BackerId2 : Contains(BackerId2) ? BackerId1 : null;
        if (partner is not null && CanApply(partner))
        {
            Add(partner);
        }

        RefreshCount++;
        GameManager.State.Sandbox?.OnCandidatesRefreshed();
        BuildCandidates();
    }

    private void BuildCandidates()
    {
        candidates.Clear();
        foreach (var id in this)
        {
            var candidate = Employee.FromRecord(id);
            if (GameManager.State.Sandbox is { } sandbox)
            {
                // Zero means that the sandbox sets no value for this id, and the record's own
                // professionalism stands.
                if (sandbox.GetProfessionalismOverride(id) is not 0 and var professionalism)
                {
                    candidate.Professionalism = professionalism;
                }

                candidate.Energy = Dice.Rules.Range(0, Employee.MaxEnergy);
                candidate.Badges = Dice.Rules.Range(0, Employee.MaxBadges);
            }

            candidates.Add(candidate);
        }

        // After sorting, an employee's place no longer matches the place of his id, so the two
        // lists must not be paired by index.
        candidates.Sort();
    }
}
