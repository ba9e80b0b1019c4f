namespace BlueLedger.Game.Staff.Chief;

/// <summary>
/// How the chief looks on a day of the campaign. Every picture that places "Cast/Chief" shows him so: the messages,
/// the papers, the drive and the quay of the main menu. Story scenes, whose days are fixed, name their look.
/// </summary>
public static class ChiefLook
{
    public const string Part = "Cast/Chief";

    /// <summary>The variable of <see cref="Part"/> that chooses the look.</summary>
    private const string Variable = "chiefLook";

    /// <summary>
    /// Thinner from the end of the coma, in his new glasses from the day after he bought them, and bald and white from
    /// the end of the second blackout.
    /// </summary>
    public static string On(int day) =>
        day >= Tuning.SecondBlackoutEndDay ? "bald"
        : day > Tuning.ShoppingDay ? "glasses"
        : day >= Tuning.ComaEndDay ? "thinner"
        : "";

    /// <summary>
    /// The day of the game being played; before one is, the day that continuing would begin, as the main menu shows.
    /// </summary>
    public static int Today =>
        GameManager.HasState ? GameManager.State.Day : GameManager.GameSave?.LastDay?.Day + 1 ?? 1;

    /// <summary>Makes the pictures of this run follow the day.</summary>
    public static void Follow() => Pictures.Dress(Part, () => On(Today) is { Length: > 0 } look ? $"{Variable}={look}" : "");
}
