/*
 * Ties each language to a .NET culture through one table, read in both directions: from the
 * machine's UI culture to a language, and from a language to its culture.
 */
using System.Globalization;

namespace BlueLedger.Game.Core.Localization;

/// <summary>The culture and script of each language.</summary>
public static class SystemLanguageExtensions
{
    /// <summary>
    /// Korean has no entry, so it is not picked from the device and asking for its culture throws.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> Cultures = new()
    {
        [SystemLanguage.English] = "en-US",
        [SystemLanguage.Chinese] = "zh-CN",
        [SystemLanguage.French] = "fr-FR",
        [SystemLanguage.German] = "de-DE",
        [SystemLanguage.Japanese] = "ja-JP",
        [SystemLanguage.Portuguese] = "pt-BR",
        [SystemLanguage.Russian] = "ru-RU",
        [SystemLanguage.Spanish] = "es-ES",
    };

    /// <summary>
    /// Only the language part of the device's culture counts: pt-PT gives "pt-", which matches
    /// "pt-BR", hence Portuguese.
    /// </summary>
    extension(SystemLanguage language)
    {
        /// <summary>The language of the player's machine; English when the game has no culture for it.</summary>
        public static SystemLanguage OfDevice =>
            Cultures.Keys.FirstOrDefault(
                known => Cultures[known].StartsWith(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName + "-"),
                SystemLanguage.English);

        public bool IsEastAsian =>
            language is SystemLanguage.Chinese or SystemLanguage.Japanese or SystemLanguage.Korean;

        // GetCultureInfo returns a cached, read-only culture, so callers must clone it before
        // changing formats.
        public CultureInfo Culture => Cultures.TryGetValue(language, out var name)
            ? CultureInfo.GetCultureInfo(name)
            : throw new ApplicationException("Invalid language: " + language);
    }
}
