namespace BlueLedger.Game.Core.Extensions;

/// <summary>Counting in texts.</summary>
public static class StringExtensions
{
    public static int NumOfChar(this string text, char c) => text.AsSpan().Count(c);

    /// <summary>Occurrences that do not overlap, counted from the left.</summary>
    public static int NumOfString(this string text, string str) => text.AsSpan().Count(str.AsSpan());
}
