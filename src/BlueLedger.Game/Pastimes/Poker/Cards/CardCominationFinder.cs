namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>Picks every set of so many items out of a list.</summary>
public static class CardCominationFinder
{
    /// <summary>
    /// Every combination of <paramref name="count"/> items, each a new list in the input's order, the combinations
    /// in the order of their positions: (0, 1, 2), (0, 1, 3) and so on.
    /// </summary>
    public static IEnumerable<List<T>> GetPermutations<T>(IReadOnlyList<T> items, int count) =>
        From(items, 0, count);

    private static IEnumerable<List<T>> From<T>(IReadOnlyList<T> items, int start, int count)
    {
        for (var i = start; i < items.Count; i++)
        {
            if (count == 1)
            {
                yield return [items[i]];
                continue;
            }

            foreach (var rest in From(items, i + 1, count - 1))
            {
                rest.Insert(0, items[i]);
                yield return rest;
            }
        }
    }
}
