namespace BlueLedger.Game.Core.Localization;

/// <summary>A family of numbered texts: index 0 is the id made of the prefix and 1.</summary>
public class LocalizedTextCollection(string prefix = "")
{
    public virtual string this[int index] => Localize(prefix + (index + 1));
}
