namespace BlueLedger.Game.Platform;

/// <summary>Tells every registered service that the player is now doing something else.</summary>
public static class PresenceManager
{
    private static List<IPresenceService> Services => Runtime.Shared<List<IPresenceService>>();

    public static void RegisterPresenceService(IPresenceService service) => Services.Add(service);

    public static void UpdatePresence() => Services.ForEach(service => service.UpdatePresence());
}
