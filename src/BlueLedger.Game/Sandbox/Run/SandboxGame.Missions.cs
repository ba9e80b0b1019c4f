/*
 * Builds the list of calls, missions and investigations for one day of the endless run.
 * GetTodayMissions asks each source in turn, and the helpers add what they get to the shared
 * assignments list, usually with a random time that fits the shift. Special events are scheduled
 * in the state for a later day instead of joining the list. The flags and the weekly count that
 * the helpers update live in the other part of the class, so calling this twice in a day would
 * advance them twice.
 */
namespace BlueLedger.Game.Sandbox.Run;

// The day's calls and missions, all generated. The order of the sources fixes the order of the draws.
public sealed partial class SandboxGame
{
    private const int GangCaseMinDay = 8;
    private const int DaysAfterEliminationForSecondGang = 7;

    private readonly List<Assignment> assignments = [];
    /// <summary>
    /// Kept after the list is built because OnInvestigationStarted compares its InvestigationId
    /// with the case that officers have reached.
    /// </summary>
    private MafiaAssignment? mafiaAssignment;

    private static float DayLength => State.DayLengthInHours;

    /// <summary>Refilled at each call; the day scheduler copies it at once.</summary>
    public List<Assignment> GetTodayMissions()
    {
        assignments.Clear();
        CiPMissions.AddCrimes(assignments);
        AddRandomMission(AtticusMissions, static id => new AtticusMission(AtticusDatabase.Instance[id]!, false));
        AddRandomMission(ChurchMissions, static id => new ChurchMission(ChurchDatabase.Instance[id]!, false));
        AddRandomMission(
            LabourUnionMissions, static id => new LabourUnionMission(LabourUnionDatabase.Instance[id]!, false));
        AddRandomMission(SideQuestMissions, static id => new SideQuest(SideQuestDatabase.Instance[id]!));
        AddMafiaInvestigations();
        AddGeneratedInvestigation();
        if (!State.LabourUnion.NoMunicipalServiceBought)
        {
            AddSendCopRequest(CityHallSendCopMissions);
        }

        if (!State.Mafia.IsEliminated)
        {
            AddSendCopRequest(MafiaSendCopMissions);
            AddRandomMission(MafiaWarsMissions, static id => new MafiaWarsAssignment(MafiaWarsDatabase.Instance[id]!));
            // The generator is handed everything gathered so far, investigations included, so this
            // must stay after the sources above.
            mafiaAssignment = MafiaAssignments.GetAssignment(assignments);
            if (mafiaAssignment is { IsCrimeAssignment: true })
            {
                State.Mafia.AddCrimeAssignment(mafiaAssignment);
            }
        }

        AddSpecialEvent();
        IYFMissions.AddMission();
        return assignments;
    }

    /// <summary>A time of the day that leaves so many hours before the end of the shift.</summary>
    private static float RandomTime(float hoursBeforeTheEnd) => Dice.Rules.Range(0f, DayLength - hoursBeforeTheEnd);

    private void AddRandomMission(SandboxMissionGenerator generator, Func<string, TimedAssignment> make)
    {
        // A null id means that the generator has nothing for today; then nothing is added and no
        // time is drawn.
        if (generator.GetAMissionId() is { } id)
        {
            var mission = make(id);
            mission.Time = RandomTime(1);
            mission.RemainingTime = SandboxCiPGenerator.RandomDuration();
            assignments.Add(mission);
        }
    }

    private void AddSendCopRequest(SandboxMissionGenerator generator)
    {
        if (generator.GetAMissionId() is { } id)
        {
            assignments.Add(new SendCopAssignment(SendCopAssignmentDatabase.Instance[id]!) { Time = RandomTime(1) });
        }
    }

    /// <summary>The first case on the ruling family's crew, and once that family is gone, on the other's.</summary>
    private void AddMafiaInvestigations()
    {
        var newMafia = State.Mafia.IsNewMafia;
        string? id = null;
        // The flags let each case start once. The comparison is "at least", so the first case
        // comes on the first call from day 8 on. The else keeps both from starting in one call,
        // and a family eliminated on day 20 opens the second case from day 27.
        if (State.Day >= GangCaseMinDay && !StartedFirstMafiaGang)
        {
            StartedFirstMafiaGang = true;
            id = newMafia ? Tuning.VargasInvestigation : Tuning.SandsInvestigation;
        }
        else if (State.Mafia.IsEliminated && !StartedSecondMafiaGang
            && State.Day >= State.Mafia.DayEliminated + DaysAfterEliminationForSecondGang)
        {
            StartedSecondMafiaGang = true;
            // The reverse of the choice above: whichever family did not get the first case gets
            // this one.
            id = newMafia ? Tuning.SandsInvestigation : Tuning.VargasInvestigation;
        }

        if (!string.IsNullOrEmpty(id) && InvestigationDatabase.Instance[id] is { } record)
        {
            var investigation = StaticInvestigation.FromRecord(record);
            investigation.Time = RandomTime(4);
            assignments.Add(investigation);
        }
    }

    /// <summary>A few generated cases a week, longer and deadlier as the weeks go by.</summary>
    private void AddGeneratedInvestigation()
    {
        var day = State.Day;
        // Two cases a week up to day 42, three up to day 99, then one more for each full hundred
        // days: day 100 gives 4 and day 250 gives 5.
        var quota = day < 43 ? 2 : day < 100 ? 3 : (day / 100) + 3;
        // Weeks begin on days 1, 8, 15 and so on, and the count must be reset before the quota
        // check below.
        if (day % 7 == 1)
        {
            NumRGIsInCurrentPeriod = 0;
        }

        // The limit for the roll grows with the quota: about 57 for a quota of 2 and about 86 for
        // 3. From 4 on it is about 114, which no roll exceeds, so only the quota holds cases back.
        if (NumRGIsInCurrentPeriod >= quota || Dice.Rules.Range(0, 100) > quota / 7f * 200)
        {
            return;
        }

        var week = (day - 1) / 7;
        // The bounds are 3 and 5 in week 0 and rise with the weeks until they stay at 7 and 9 from
        // week 4. The chance of a detective's death likewise climbs from 10 to 50 in a hundred.
        var length = Dice.Rules.Range(Math.Min(week + 3, 7), Math.Min(week + 4, 8) + 1);
        var detectiveCanDie = Dice.Rules.Range(0, 100) < Math.Min((10 * week) + 10, 50);
        var (locations, suspects) = (1, 1);
        if (day - 1 >= 7)
        {
            locations = Dice.Rules.Range(1, 3);
            // Capped so that a case never has more suspects than locations. In the first seven
            // days both stay at 1.
            suspects = Math.Min(Dice.Rules.Range(1, 3), locations);
        }

        if (RGIDatabase.Instance.Items.GetRandomItem() is not { } set)
        {
            return;
        }

        var investigation = new RGInvestigation();
        investigation.Generate(set.Id, length, locations, suspects, detectiveCanDie);
        investigation.Time = RandomTime(6);
        assignments.Add(investigation);
        NumRGIsInCurrentPeriod++;
    }

    private void AddSpecialEvent()
    {
        // The pending hearings are checked first, so the generator is not even asked while one is
        // waiting.
        if (State.SpecialEvents.ScheduledHearings.Count == 0 && SpecialEvents.GetAMissionId() is { } id
            && SpecialEventDatabase.Instance[id] is { } record)
        {
            State.SpecialEvents.AddEvent(record, State.Day + 4);
        }
    }
}
