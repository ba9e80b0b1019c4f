namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The killer's murders, with the paths of their pictures.</summary>
public sealed class SerialKillerDatabase : BaseDatabase<SerialKillerDatabase, SerialKillerData>
{
    private const string Folder = "SerialKiller/";

    /// <summary>The murder of the case's day that falls on this day of the game, if any.</summary>
    public SerialKillerData? GetItemForDay(int day) =>
        Array.Find(Items, item => item.Day == day - Tuning.SerialKillerStartDay + 1);

    public static string GetMurderImagePath(string id) => Folder + id + "/Murder";

    public static string GetCardImagePath(string id) => Folder + id + "/Card";

    public static string GetEvidenceImagePath(string id) => Folder + id + "/Evidence";

    public static string GetFrameImagePath(string id, int frame) => Folder + id + "/Frame" + frame;

    public static Picture? GetMurderImage(string id) => Pictures.Load(GetMurderImagePath(id));

    public static Picture? GetCardImage(string id) => Pictures.Load(GetCardImagePath(id));

    public static Picture? GetEvidenceImage(string id) => Pictures.Load(GetEvidenceImagePath(id));

    public static Picture? GetFrameImage(string id, int frame) => Pictures.Load(GetFrameImagePath(id, frame));
}
