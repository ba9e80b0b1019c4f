namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>A careful player obliges the family and steers its wars. The others shop there, traps and all.</summary>
public sealed class MafiaPlaybook : Playbook
{
    private int dayOfLastVisit;

    public MafiaPlaybook()
    {
        InScene("Map", VisitTheFamily);
        InScene("MafiaWars", () => Player.TryClick("Continue"));
    }

    /// <summary>Whether a careful chief answers a call, as far as the mafia is concerned.</summary>
    public static bool Allows(Assignment call) => call switch
    {
        CrimeTrap => KillerPlaybook.AnswersTheTrap(),
        InvestigationTrap => false,
        MafiaWarsAssignment war => NeedsAPoint(war.IsNewMafia),
        _ => !State.Mafia.Assignments.Exists(request => request.CrimeId == call.Id),
    };

    // The old family is kept a little ahead, until it is too late for it to take offense.
    private static bool NeedsAPoint(bool newMafia)
    {
        var wars = State.Mafia.Wars;
        var lead = wars.OldMafiaPoints - wars.NewMafiaPoints;
        return !wars.SupportingNewMafia ? lead <= MafiaWars.MaxUnaidedPoints
            : State.Day > wars.LastDayOfWars - Mafia.FatalDaysBehind ? newMafia
            : newMafia ? lead > 0
            : lead <= 1;
    }

    private bool VisitTheFamily() =>
        !Player.IsCareful && OnceADay(ref dayOfLastVisit, () => Player.Usable<MafiaBuildingOnMap>().FirstOrDefault());
}
