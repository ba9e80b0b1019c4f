namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// A careful player makes the union's acquaintance, takes its jobs only while his station is content and nothing is
/// pending against him, and pays to lose a complaint when he can. The others take whatever comes and shop at the hall.
/// </summary>
public sealed class UnionPlaybook : Playbook
{
    /// <summary>How far above the complaint's threshold a careful chief keeps his station before he breaks a rule.</summary>
    private const int Margin = 20;

    private int dayOfLastVisit;

    public UnionPlaybook() => InScene("Map", VisitTheHall);

    /// <summary>Whether a careful chief takes a party's job: each one is an illegal act that the union counts.</summary>
    public static bool Allows(Assignment call) =>
        call is not FactionMission job || job.IsTriggerMission || StationCanAffordIt;

    private static bool StationCanAffordIt =>
        !State.LabourUnion.FiledAComplaint && State.Employees.TeamLoyalty >= Tuning.TLThresholdForComplaint1 + Margin;

    private bool VisitTheHall() =>
        !Player.IsCareful
        && OnceADay(ref dayOfLastVisit, () => Player.Usable<LabourUnionBuildingOnTheMap>().FirstOrDefault());
}
