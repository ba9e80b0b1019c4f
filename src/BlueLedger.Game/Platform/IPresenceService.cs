namespace BlueLedger.Game.Platform;

/// <summary>A platform's display, to the player's friends, of what the player is doing.</summary>
public interface IPresenceService
{
    void UpdatePresence();
}
