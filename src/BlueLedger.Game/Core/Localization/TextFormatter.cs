using System.Globalization;

namespace BlueLedger.Game.Core.Localization;

/// <summary>Formats that are the same in every language.</summary>
public static class TextFormatter
{
    public static string Money(int amount) => string.Format(CultureInfo.InvariantCulture, "${0:N0}", amount);
}
