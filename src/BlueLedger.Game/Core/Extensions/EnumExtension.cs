namespace BlueLedger.Game.Core.Extensions;

/// <summary>Enumeration values from their case-sensitive names, as content rows write them.</summary>
public static class EnumExtension
{
    public static T Parse<T>(string text)
        where T : struct, Enum => Enum.Parse<T>(text);

    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum => Enum.TryParse(text, out value);
}
