/*
 * Plays calls for backup through the map from the first officer sent to the crime's end. Each
 * crime is taken from the database and then overridden to have one place, two reinforcements and
 * scores of zero, so that the request for backup comes up. The crime must be added to the day
 * before its officer is sent, and the test then waits for the window, answers it and runs on until
 * the call is finished.
 */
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
        // The second officer is picked whatever the answer, so refusing and retreating must also
        // leave him out. The expected officers are the first 2, 1 or 0 of the shift.
        game.Click(game.Find<ResourceCard>(card => card.Resource == cops[1]));
        game.Click(choice);
        game.RunUntil(() => crime.IsCallFinished);
        Assert.Equal(cops.Take(copsOnSite), crime.Cops);
        // Retreating leaves nobody on site, and the call then counts as unanswered.
        Assert.Equal(copsOnSite == 0 ? 1 : 0, GameManager.State.LegitimateCallsUnaswered);
        // The one who came as backup is measured by another award than the first. The sign depends
        // on whether the crime was solved, so only the size is compared.
        Assert.All(crime.Cops, cop => Assert.Equal(
            cop == cops[1] ? Tuning.CrimeProfessionalismBackupAward : Tuning.CrimeProfessionalismAward, Math.Abs(crime.Result.ProfessionalismChanges[cop.Id].Change)));
        game.RunUntil(() => cops.TrueForAll(cop => cop.Call is null));
    }

    [Fact]
    public void TwoCallsForBackupInADayComeInOtherWords()
    {
        using var game = TestGame.OnTheMap(day: 2);
        game.RunUntil(() => GameManager.DayStarted);
        var cops = GameManager.State.Employees.CurrentShiftCops;
        var wordings = TextDatabase.Wordings("CrimeReinforcementMessage");
        var heard = new List<string>();
        // Each crime gets an officer of its own, since a finished call does not mean that the
        // first one is back yet.
        foreach (var (id, cop) in (ReadOnlySpan<(string, Employee)>)[("CRIME0002", cops[0]), ("CRIME0003", cops[1])])
        {
            var crime = Crime.FromRecord(CrimeDatabase.Instance[id]!);
            crime.OverrideSlots(maxCops: 1, reinforcements: 2, scores: [0, 0]);
            DayManager.Instance!.AddAssignmentInstanly(crime);
            crime.SendOfficers([cop]);
            game.Await<ReinforcementsDispatchWindow>();
            // Single returns the one wording on the screen, and fails if none or several can be
            // seen.
            heard.Add(Assert.Single(wordings, game.Sees));
            game.Click("ReinforcementRetreat");
            game.RunUntil(() => crime.IsCallFinished);
        }

        Assert.NotEqual(heard[0], heard[1]);
    }
}
