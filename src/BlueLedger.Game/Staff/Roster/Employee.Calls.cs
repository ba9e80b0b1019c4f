/*
 * Works out what an employee adds to a call and whether the drive there kills him. SendToCall
 * draws the point of the journey at which an accident may happen, Update waits for TravelTimer to
 * reach it, and RiskAnAccident then makes the one roll for that trip. Anyone dead or not working
 * today adds 0 and multiplies by 1, so he has no effect on the call's points.
 */
namespace BlueLedger.Game.Staff.Roster;

// What he is worth on a call, and whether he gets there alive.
public sealed partial class Employee : Resource
{
    private const float EarliestAccident = 0.1f;
    private const float LatestAccident = 0.9f;

    /// <summary>The share of the way at which an accident may happen; 0 once it is behind him.</summary>
    private float accidentCheckPoint;

    private bool IsOnTheJob => IsWorkingToday && !IsDead;

    /// <summary>
    /// The causes add up, so a drunk man without energy on bad gasoline carries all three chances;
    /// with none of them the chance is 0.
    /// </summary>
    private float AccidentChance =>
        (Energy == 0 ? Tuning.CarAccidentChanceWhenNoEnergy : 0)
        + (IsDrunk ? Tuning.CarAccidentChanceWhenDrunk : 0)
        + (GameManager.State.BadGasoline ? Tuning.CarAccidentChanceBadGasoline : 0);

    public override float GetAdditiveJP(Assignment call)
    {
        if (!IsOnTheJob || (call.PoliticalView != PoliticalViewTypes.Neutral && call.PoliticalView != PoliticalViews))
        {
            return 0;
        }

        var isQuarrelling = call.CopsAreOfDifferentViews && GameManager.State.PoliticalStruggle;
        return Professionalism
            * Factor(isQuarrelling, Tuning.DifferentPoliticalViewsPenaltyPercent)
            * Factor(IsDrunk, Tuning.DrunkJPPenaltyPercent)
            * Factor(IsTired, Tuning.TiredJPPenaltyPercent)
            * Factor(Roster.IsTeamLoyaltyLow, Tuning.TLLowJPPenaltyPercent)
            * Factor(call is StaticInvestigation { LeadDetective: var lead } && Equals(lead), Tuning.LeadDetectiveBonusPercent);
    }

    /// <summary>The badges of whoever is in charge lift the whole team.</summary>
    public override float GetMultiplicativeJP(Assignment call) =>
        Factor(IsOnTheJob && Equals(call.HighestRankingCop), Badges * Tuning.BadgeJPBonusPercent);

    public override void SendToCall(Assignment call)
    {
        base.SendToCall(call);
        accidentCheckPoint = Dice.Rules.Range(EarliestAccident, LatestAccident);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!IsDead && Call is { } call && !IsGoingBack && accidentCheckPoint > 0 && TravelTimer >= accidentCheckPoint)
        {
            // Spent before the roll, so that later updates on the same trip cannot roll again.
            accidentCheckPoint = 0;
            RiskAnAccident(call);
        }
    }

    /// <summary>
    /// The percentage is a signed change: 25 gives 1.25 and -20 gives 0.8, so a penalty has to be
    /// negative to lower the result.
    /// </summary>
    private static float Factor(bool applies, float percent) => applies ? (100 + percent) / 100 : 1;

    private void RiskAnAccident(Assignment call)
    {
        var chance = IsProtected || !call.CanDieOnTheRoad ? 0 : AccidentChance;
        if (Roll() < chance)
        {
            // Kill sets IsDead first, so he already counts for nothing when the call hears of it.
            Kill();
            call.OnOfficerDiedInAccident(this);
            EmployeeDiedWindow.Instance?.ShowAccident(this);
        }
    }
}
