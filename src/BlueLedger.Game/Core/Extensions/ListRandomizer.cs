namespace BlueLedger.Game.Core.Extensions;

/// <summary>Shuffles.</summary>
public static class ListRandomizer
{
    /// <summary>A shuffled copy, by the rules' dice unless others are given.</summary>
    public static List<T> Randomize<T>(this IEnumerable<T> list, Dice? dice = null)
    {
        var shuffled = new List<T>();
        foreach (var item in list)
        {
            shuffled.Insert((dice ?? Dice.Rules).Range(0, shuffled.Count + 1), item);
        }

        return shuffled;
    }
}
