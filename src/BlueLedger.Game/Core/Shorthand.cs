using System.Globalization;

namespace BlueLedger.Game.Core;

/// <summary>Short spellings for what nearly every rule and screen needs. They are in scope everywhere.</summary>
public static class Shorthand
{
    public static GameParametersDatabase Tuning => GameParametersDatabase.Instance;

    /// <summary>The text of an id in the current language.</summary>
    public static string Localize(string? textId) => TextDatabase.GetLocalizedText(textId);

    /// <summary>The text of an id in the current language, with its placeholders filled.</summary>
    public static string Localize(string textId, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, Localize(textId), values);
}
