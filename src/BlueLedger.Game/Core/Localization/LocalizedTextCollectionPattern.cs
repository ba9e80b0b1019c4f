namespace BlueLedger.Game.Core.Localization;

/// <summary>A family of texts made from one pattern, whose placeholder takes the number: "Clue {0}".</summary>
public sealed class LocalizedTextCollectionPattern(string pattern) : LocalizedTextCollection
{
    public override string this[int index] => Localize(pattern, index + 1);
}
