/*
 * Plays the same thirty days twice from one seed, with and without reloading the evening save, and
 * demands equal snapshots. Play drives the days and records the state before saving, so a reload's
 * effect shows from the next evening. Meddle chooses its deed by the day number, which gives both
 * runs the same orders.
 */
using System.Text;

namespace BlueLedger.Tests.Game.Staff;

public class StaffReloadTests
{
    [Fact]
    public void ReloadingEveryNightChangesNothing() => Assert.Equal(Play(reloads: false), Play(reloads: true));

    /// <summary>A month of hiring, firing, overtime and deaths, as the saved state of each evening.</summary>
    private static List<string> Play(bool reloads)
    {
        using var game = new TestGame(seed: 3);
        game.BeginCampaign(day: 1);
        var evenings = new List<string>();
        for (var day = 1; day <= 30; day++)
        {
            var roster = GameManager.State.Employees;
            Meddle(roster, day);
            GameManager.StartTheDay();
            GameManager.EndTheDay();
            // Ids are joined in list order, so a reload that merely reshuffles the shift or the
            // vinyls fails the comparison too.
            evenings.Add(Encoding.Unicode.GetString(XmlFormat.Write(GameManager.State))
                + string.Join(' ', roster.CurrentShift.Select(cop => cop.Id))
                + string.Join(' ', GameManager.State.Jack.UnlockedVinyls.Select(vinyl => vinyl.Id)));
            GameManager.SaveGame(isRetry: false, result => Assert.Equal(StorageResults.Success, result));
            if (reloads)
            {
                GameManager.TryLoadingProgress();
                GameManager.LoadGame(day);
            }

            GameManager.InitializeNewDay();
        }

        return evenings;
    }

    private static void Meddle(EmployeeCollection roster, int day)
    {
        var someone = roster.CurrentShift[day % roster.CurrentShift.Count];
        Action[] deeds =
        [
            () => roster.FireIllegally(someone),
            () => roster.SendHome(someone, comeToWorkTomorrow: true),
            () => someone.IsMovingToOtherShift = true,
            someone.Kill,
            () => someone.WorksExtra = true,
            roster.DeclareAllSoulsDead,
        ];
        // Six deeds over thirty days come round five times: day 1 sends someone home, day 3 kills,
        // day 6 fires.
        deeds[day % deeds.Length]();
        roster.Candidates.Hire(roster.Candidates.Candidates[^1], ShiftsExtension.GetShift(day));
    }
}
