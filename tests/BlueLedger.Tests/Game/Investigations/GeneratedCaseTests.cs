/*
 * Checks the cases the game makes up for itself: the order of frames, the clues, the scores, the
 * places to raid and what survives a copy. Generate builds a bare case from a length and the
 * numbers of places and suspects, and most checks read it directly. The running game is there for
 * the static state, which the loading test uses to copy a case and to find it a lead.
 */
namespace BlueLedger.Tests.Game.Investigations;

public sealed class GeneratedCaseTests : IDisposable
{
    private readonly TestGame game = TestGame.OnTheMap(day: 9);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void AnOrderTakesOneFrameOfEachPairAndItsCluesAreDistinctTruths(int length)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var investigation = Generate(length, locations: 1, suspects: 1);
            var order = investigation.CorrectOrder;

            Assert.Equal(length, order.Length);
            // Frames 8 apart form a pair: 1 and 9 both fold to 1, 8 and 16 both to 8. As many
            // different results as frames means no pair was used twice.
            Assert.Equal(length, order.Select(frame => ((frame - 1) % 8) + 1).Distinct().Count());
            // One clue per frame, but no more than seven: lengths 3, 5 and 8 give 3, 5 and 7.
            Assert.Equal(Math.Min(length, 7), investigation.RGIClues.Count);
            // First, Middle and Second are compared as places in the order, not as frame numbers.
            // The last arm takes the Between clues.
            Assert.All(investigation.RGIClues, clue => Assert.True(clue.ClueType switch
            {
                RGIClueTypes.Before => clue.First < clue.Second,
                RGIClueTypes.After => clue.First > clue.Second,
                _ => clue.First < clue.Middle && clue.Middle < clue.Second,
            }));
            // A clue is the same as itself, so exactly one match means that no other clue repeats
            // it.
            Assert.All(investigation.RGIClues, clue => Assert.Single(investigation.RGIClues, clue.AreSame));
            // Five thresholds falling by 50: length 5 gives 500, 450, 400, 350 and 300.
            Assert.Equal([length * 100, (length * 100) - 50, (length * 100) - 100, (length * 100) - 150, (length * 100) - 200], investigation.Scores);
        }
    }

    [Fact]
    public void ABeforeClueAndTheSameAfterClueAreOneStatement()
    {
        var before = new RGInvestigationClue { ClueType = RGIClueTypes.Before, First = 0, Second = 2 };
        Assert.True(before.AreSame(new() { ClueType = RGIClueTypes.After, First = 2, Second = 0 }));
        // With the places not swapped the After clue says the opposite, so the type alone must not
        // decide.
        Assert.False(before.AreSame(new() { ClueType = RGIClueTypes.After, First = 0, Second = 2 }));
        // The two ends of a Between clue may change places, as the middle one lies between them
        // either way.
        Assert.True(new RGInvestigationClue { ClueType = RGIClueTypes.Between, First = 0, Middle = 1, Second = 2 }
            .AreSame(new() { ClueType = RGIClueTypes.Between, First = 2, Middle = 1, Second = 0 }));
    }

    /// <summary>
    /// With one suspect and two places the first hides him and the second is a wrong door. With two
    /// suspects both places are right, and the first also lists suspect 2 as possible.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, "", "1")]
    [InlineData(2, 2, 475, "2", "1")]
    public void TheFirstPlacesHideOneSuspectEachAndTheRestAreWrongDoors(
        int locations, int suspects, int score, string possible, string actual)
    {
        var investigation = Generate(5, locations, suspects);
        var first = investigation.Arrests[0];

        Assert.Equal((score, possible, actual), (first.Score, string.Join(",", first.PossibleOffenders), string.Join(",", first.ActualOffenders)));
        Assert.Equal(suspects == 1, investigation.Arrests[1].IsWrongPlace);
        // The number is padded to four digits: 7 gives LOCATION0007.
        Assert.Equal($"LOCATION{investigation.Locations[0]:0000}", first.LocationId);
    }

    [Fact]
    public void ALoadedCaseIsTheSameCaseWithTheSameCluesAndDescriptions()
    {
        var investigation = Generate(5, locations: 2, suspects: 1);
        // Fixed, because the numbers of the descriptions expected below depend on it.
        investigation.RandomSeed = 25;
        GameManager.State.Investigations.Add(investigation);

        var loaded = (RGInvestigation)GameManager.State.GetDeepCopy().Investigations[0];
        // The generated case was not given detectives, so the copy gets a lead before the step
        // that follows loading is run by hand.
        loaded.LeadDetectiveId = GameManager.State.Employees.CurrentShiftDetectives[0].Id;
        loaded.OnDeserialization();

        Assert.Equal(investigation.CorrectOrder, loaded.CorrectOrder);
        Assert.Equal(investigation.Clues[0], loaded.Clues[0]);
        Assert.Equal(Localize("RGILocationDescription13"), loaded.GetArrestDescription(0));
        Assert.Equal(Localize("RGILocationDescription1"), loaded.GetArrestDescription(1));
        // Eight pairs of frames.
        Assert.Equal(16, loaded.NumFrames);
    }

    private static RGInvestigation Generate(int length, int locations, int suspects)
    {
        var investigation = new RGInvestigation();
        investigation.Generate("RGI0001", length, locations, suspects, detectiveCanDie: false);
        return investigation;
    }
}
