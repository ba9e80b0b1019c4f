using System.Globalization;

namespace BlueLedger.Game.Core.Localization;

/// <summary>Formats that are the same in every language.</summary>
public static class TextFormatter
{
    public static string Money(int amount) => string.Format(CultureInfo.InvariantCulture, "${0:N0}", amount);

    /// <summary>A clock time in hours, to the nearest minute. After midnight it starts again at 00:00.</summary>
    public static string Clock(float hours) =>
        DateTime.MinValue.AddMinutes(MathF.Round(hours * 60)).ToString("HH:mm", CultureInfo.InvariantCulture);
}
