namespace BlueLedger.Game.Dispatch.Assignments;

// What the units are worth, what comes of it, and who does not come back.
public abstract partial class Assignment
{
    /// <summary>The first result whose score is reached, else the last. Each other has a 1% chance.</summary>
    /// <param name="results">The possible results, best first.</param>
    /// <param name="scores">The lowest score for each of them.</param>
    public static T GetResultByScore<T>(IReadOnlyList<T> results, int[] scores, float score)
    {
        var reached = Array.FindIndex(scores, threshold => score >= threshold);
        var earned = results[reached >= 0 && reached < results.Count ? reached : results.Count - 1];

        List<T> others = [.. results];
        others.Remove(earned);
        var fluke = (int)(100 - Dice.Rules.Range(0f, 100f));
        if (fluke >= others.Count)
        {
            return earned;
        }

        Log.Info("fluke ;)");
        return others[fluke];
    }

    public float CalculateJobPoints() =>
        AllocatedResources.Sum(unit => unit.GetAdditiveJP(this))
        * AllocatedResources.Aggregate(1f, (product, unit) => product * unit.GetMultiplicativeJP(this));

    /// <summary>The living employees on the call, lowest ranking first.</summary>
    public List<Employee> GetSortedEmployeeList(bool onlyFromThisShift) =>
        [.. LivingEmployees.Where(cop => cop.IsWorkingToday || !onlyFromThisShift).Order()];

    /// <summary>Kills some of the lowest ranking. Nobody dies in the place of a protected cop.</summary>
    public List<Employee> KillAFewCops(int howManyNotToKill)
    {
        var candidates = GetSortedEmployeeList(onlyFromThisShift: true);
        var atMost = candidates.Count - howManyNotToKill;
        if (atMost <= 0)
        {
            return [];
        }

        var dead = candidates.Take(Dice.Rules.Range(1, atMost + 1)).Where(cop => !cop.IsProtected).ToList();
        dead.ForEach(cop => cop.Kill());
        return dead;
    }
}
