/*
 * Checks how a crime call is settled: which results it can end in, what they cost officers and
 * counters, and what happens when nobody arrives. Rig from the base class leaves one result within
 * reach of the scores, and then Game.Resolve plays the call out or Pass steps it by hand. The
 * expected numbers rest on the base setup, where Cops[0] is worth 100 and Cops[1] 200, and on the
 * static State that the call changes.
 */
using static BlueLedger.Game.Dispatch.Crimes.CrimeResults;

namespace BlueLedger.Tests.Game.Dispatch;

public class CrimeTests : CallTest
{
    private const string FalseAlarm = "CRIME0005";

    /// <summary>
    /// The digits are the flags' sums, best first. 7 is all three flags; a dead officer takes away
    /// 2, a dead civilian 4 and an escaped offender 1, so 5 is a catch that cost an officer. Rig
    /// pairs scores with results by position, so the order matters too.
    /// </summary>
    [Theory]
    [InlineData(false, false, "76")]
    [InlineData(true, false, "7564")]
    [InlineData(false, true, "7632")]
    [InlineData(true, true, "75643120")]
    public void ThePossibleResultsDependOnWhoCanDie(bool cops, bool civilians, string results)
    {
        var record = new CrimeData { CopsCanDie = cops, CiviliansCanDie = civilians };
        Assert.Equal(results, string.Concat(record.GetPossibleResults().Select(result => (int)result)));
    }

    [Fact]
    public void ABloodyFailureCostsTheSurvivorsAndStillFindsTheLoot()
    {
        // The officer worth 100 dies and the one worth 200 drops to 180. Catching the offender
        // does not make the crime solved here.
        var (rookie, veteran) = (Cops[0], Cops[1]);
        var tendency = veteran.AlcoholismTendency;
        var result = Game.Resolve(Rig(OffenderCaught, "LOOT_FURS").Id, officers: 2).Result;
        Assert.Equal([rookie], result.DeadCops);
        Assert.Equal([veteran.Id], result.ProfessionalismChanges.Keys);
        Assert.Equal((180, tendency + 10), (veteran.Professionalism, veteran.AlcoholismTendency));
        Assert.Equal((0, 1, 1), (State.CrimesSolved, State.CrimesFailed, State.CiviliansDied));
        Assert.InRange(result.FoundLoot!.SellPrice, result.FoundLoot.PriceMin, result.FoundLoot.PriceMax);
    }

    [Fact]
    public void ALoneOfficerWhoCatchesTheOffenderLivesAndHasSolvedTheCrime()
    {
        // The rigged result, 5, would kill an officer, but a lone one is spared and the result
        // becomes the best.
        var result = Game.Resolve(Rig(OffenderCaught | CiviliansUnharmed).Id, officers: 1).Result;
        Assert.Equal(
            (BestResult, 100 + Tuning.CrimeProfessionalismAward, 1),
            (result.Result, Cops[0].Professionalism, State.CrimesSolved));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFalseAlarmEndsWellWhoeverGoesAndTeachesNothing(int officers)
    {
        var result = Game.Resolve(FalseAlarm, officers).Result;
        Assert.Equal((BestResult, officers), (result.Result, State.FalseAlarmsAnswered));
        Assert.Equal((100, 0, 0), (Cops[0].Professionalism, State.CrimesSolved, State.LegitimateCallsUnaswered));
    }

    /// <summary>
    /// A duration of 60 runs out within the 200 seconds; Never does not, so there the shift's end
    /// has to close the call. Updates go on afterwards, and the counters must still read one.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(Never)]
    public void AnUnansweredCallFailsOnceWhenItsTimeOrTheShiftIsOver(int duration)
    {
        var record = Rig(BestResult, "LOOT_FURS");
        record.Duration = duration;
        var crime = Crime.FromRecord(record);
        Pass(crime, 200);
        Assert.Equal((CopsUnharmed, null), (crime.Result.Result, crime.Result.FoundLoot));
        Assert.Equal((1, 1), (State.LegitimateCallsUnaswered, State.CrimesFailed));
    }

    [Fact]
    public void WhenTheOnlyOfficerDiesOnTheRoadNobodyCameAndSwatIsNotSpent()
    {
        var crime = Crime.FromRecord(Rig(BestResult));
        crime.SendOfficers([Cops[0], State.Swat]);
        Pass(crime, 3);
        Cops[0].Kill();
        // The call learns of the death only through this call, so Kill has to come first.
        crime.OnOfficerDiedInAccident(Cops[0]);
        Assert.True(crime is { IsCallFinished: true, SuccessfullyArrived: false, AllocatedResources: [] });
        Pass(crime, 16);
        Assert.Equal((1, null), (State.LegitimateCallsUnaswered, State.Swat.Call));
    }
}
