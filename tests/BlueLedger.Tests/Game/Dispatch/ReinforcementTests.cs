namespace BlueLedger.Tests.Game.Dispatch;

public class ReinforcementTests
{
    [Theory]
    [InlineData("DispatchSend", 2)]
    [InlineData("ReinforcementRefuse", 1)]
    [InlineData("ReinforcementRetreat", 0)]
    public void EveryAnswerToACallForBackupEndsTheCrime(string choice, int copsOnSite)
    {
        using var game = TestGame.OnTheMap(day: 2);
        game.RunUntil(() => GameManager.DayStarted);
        var cops = GameManager.State.Employees.CurrentShiftCops;
        var crime = Crime.FromRecord(CrimeDatabase.Instance["CRIME0002"]!);
        crime.OverrideSlots(maxCops: 1, reinforcements: 2, scores: [0, 0]);
        DayManager.Instance!.AddAssignmentInstanly(crime);
        crime.SendOfficers([cops[0]]);

        game.Await<ReinforcementsDispatchWindow>();
        game.Click(game.Find<ResourceCard>(card => card.Resource == cops[1]));
        game.Click(choice);
        game.RunUntil(() => crime.IsCallFinished);
        Assert.Equal(cops.Take(copsOnSite), crime.Cops);
        Assert.Equal(copsOnSite == 0 ? 1 : 0, GameManager.State.LegitimateCallsUnaswered);
        Assert.All(crime.Cops, cop => Assert.Equal(
            cop == cops[1] ? Tuning.CrimeProfessionalismBackupAward : Tuning.CrimeProfessionalismAward, Math.Abs(crime.Result.ProfessionalismChanges[cop.Id].Change)));
        game.RunUntil(() => cops.TrueForAll(cop => cop.Call is null));
    }
}
