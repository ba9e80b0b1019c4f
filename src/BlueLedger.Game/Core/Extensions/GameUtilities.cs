namespace BlueLedger.Game.Core.Extensions;

/// <summary>Times and dates. A data time is an hour on the clock; a game time counts from the day's start.</summary>
public static class GameUtilities
{
    public static float DataTimeToGameTime(float time) => time - GameManager.State.DayStartHour;

    public static float GameTimeToDataTime(float time) => GameManager.State.DayStartHour + time;

    /// <summary>"July 1", in the current language.</summary>
    public static string DateToStringShort(DateTime date) => $"{date:m}";

    /// <summary>"July 1, Monday", in the current language.</summary>
    public static string DateToStringLong(DateTime date) => $"{date:m}, {date:dddd}";
}
