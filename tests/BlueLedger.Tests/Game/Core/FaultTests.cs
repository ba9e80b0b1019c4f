/*
 * Runs small samples of the kill and damage trials on stored files from played days.
 */
using BlueLedger.Tools.Faults;

namespace BlueLedger.Tests.Game.Core;

/// <summary>A few of the trials that "./dev faults" runs by the thousand.</summary>
public sealed class FaultTests
{
    /// <summary>
    /// Played once, on first use, and shared by both tests.
    /// </summary>
    private static readonly Lazy<List<StoredFiles>> Played = new(() => StoredFiles.AfterDays(2, 5));

    [Fact]
    public void AKilledSaveLeavesTheOldOrTheNewFileWhole()
    {
        using var folder = Played.Value[^1].Unpack();
        var dice = new Dice(1);

        Assert.All(Enumerable.Range(0, 5), _ => Assert.True(KillTrial.Run(folder, dice).IsWhole));
    }

    [Fact]
    public void ADamagedFileIsRefusedOrPlayed()
    {
        var verdicts = Enumerable.Range(0, 16).Select(number => DamageTrial.Run(Played.Value, number)).ToList();

        Assert.All(verdicts, verdict => Assert.True(verdict.Fault is null, verdict.ToString()));
        // Demands both outcomes among the sixteen, so the test fails if each file is refused or
        // each is played.
        Assert.Equal(2, verdicts.DistinctBy(verdict => verdict.WasRefused).Count());
    }
}
