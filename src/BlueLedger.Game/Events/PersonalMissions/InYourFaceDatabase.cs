/*
 * Finds the proposition for a given day and the picture for an id, and logs an error for each
 * record that has a price but no choice.
 */
namespace BlueLedger.Game.Events.PersonalMissions;

/// <summary>The propositions of the campaign, at most one a day.</summary>
public sealed class InYourFaceDatabase : BaseDatabase<InYourFaceDatabase, InYourFaceData>
{
    public static string GetImagePath(string id) => "InYourFace/" + id;

    public static Picture? GetImage(string id) => Pictures.Load(GetImagePath(id));

    /// <summary>
    /// Null on a day without a proposition; if two records shared a day, only the first in Items
    /// would be found.
    /// </summary>
    public InYourFaceData? GetMissionOfTheDay(int day) => Array.Find(Items, mission => mission.Day == day);

    protected override void DoPostProcess()
    {
        foreach (var mission in Items.Where(static mission => mission is { Money: > 0, HasOption: false }))
        {
            Log.Error("A mission with money should have an option: " + mission.Id);
        }
    }
}
