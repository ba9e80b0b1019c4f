namespace BlueLedger.Game.Core.Extensions;

/// <summary>Picks and removals. The random ones roll the rules' dice unless they are given others.</summary>
public static class ListExtensions
{
    extension<T>(IReadOnlyList<T> list)
    {
        public T? GetRandomItem(Dice? dice = null) =>
            list.Count == 0 ? default : list[(dice ?? Dice.Rules).Range(0, list.Count)];
    }

    extension<T>(List<T> list)
    {
        /// <summary>Some of the items, in the list's order; the list itself when it has no more than that.</summary>
        public List<T> GetRandomItems(int count)
        {
            var chosen = count >= list.Count ? list : [.. list];
            while (chosen.Count > Math.Max(count, 0))
            {
                chosen.PopRandomItem();
            }

            return chosen;
        }

        /// <summary>Both bounds are included; two zeros stand for the whole list.</summary>
        public T? PopRandomItem(int minIndex = 0, int maxIndex = 0)
        {
            var end = minIndex == 0 && maxIndex == 0 ? list.Count : maxIndex + 1;
            return list.Count == 0 ? default : list.PopItemAt(Dice.Rules.Range(minIndex, end));
        }

        public T PopItemAt(int index)
        {
            var item = list[index];
            list.RemoveAt(index);
            return item;
        }

        public T? PopItem(Predicate<T> predicate) =>
            list.FindIndex(predicate) is >= 0 and var index ? list.PopItemAt(index) : default;

        public void AddRange(IReadOnlyList<T> itemsToAdd, int index, int count) =>
            list.AddRange(itemsToAdd.Skip(index).Take(count));
    }

    /// <summary>Whether both lists hold the very same objects in the same order.</summary>
    public static bool AreEqual<T>(this IReadOnlyList<T> list, IReadOnlyList<T> otherList)
        where T : class? => list.SequenceEqual<T>(otherList, ReferenceEqualityComparer.Instance);
}
