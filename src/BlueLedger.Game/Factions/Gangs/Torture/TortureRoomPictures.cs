/*
 * Builds picture paths; Tool appends the enum member's name, as in "Gangs/Torture/Barrel", so
 * renaming a member changes its path.
 */
namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>Where the basement's pictures are.</summary>
public static class TortureRoomPictures
{
    public const string Room = "Gangs/Torture/Room";
    public const string Death = "Messages/Gangs/TortureDeath";

    public static string Tool(GangTortureTypes type) => "Gangs/Torture/" + type;
}
