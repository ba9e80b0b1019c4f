/*
 * Takes the chief's requests and answers them on a later morning. SendARequest stores them with
 * the day, which also starts the wait for the next round. ProcessRequests, called from
 * StartTheDay, drops what can no longer be granted, approves a random few, refuses the rest and
 * leaves the list empty.
 */
namespace BlueLedger.Game.Factions.Mayor;

// Once a week the chief may ask for things. How many he gets depends on the mayor's mood the next morning.
public sealed partial class CityHall
{
    /// <summary>
    /// With 7 days between requests, a last request on day 10 and today being day 12, 5 days are
    /// left. Long after the last request the sum turns negative and is clamped to 0.
    /// </summary>
    public int DaysLeftToNextRequest =>
        Math.Clamp(LastRequestDay + Tuning.DaysBetweenCHRequests - Today, 0, Tuning.DaysBetweenCHRequests);

    public bool CanSendARequest => DaysLeftToNextRequest == 0;

    /// <summary>
    /// Tested from the highest threshold down, so the thresholds must fall in this order for each
    /// count to be reachable.
    /// </summary>
    public int NumRequestsToAccept =>
        Loyalty >= Tuning.CHLThresholdFor4Requests ? 4
        : Loyalty >= Tuning.CHLThresholdFor3Requests ? 3
        : Loyalty >= Tuning.CHLThresholdFor2Requests ? 2
        : Loyalty >= Tuning.CHLThresholdFor1Requests ? 1
        : 0;

    public bool CanSendRequest(CityHallRequestTypes request) => CanSendARequest && CanBeGranted(request);

    public void SendARequest(IEnumerable<CityHallRequestTypes> requests)
    {
        LastRequestDay = Today;
        Requests.AddRange(requests);
    }

    /// <summary>
    /// A SWAT upgrade makes sense while either level is below the maximum, hence the smaller of the
    /// two.
    /// </summary>
    private static bool CanBeGranted(CityHallRequestTypes request) =>
        request != CityHallRequestTypes.SwatUpgrade
        || Math.Min(State.Swat.EffectivenessLevel, State.Swat.EnduranceLevel) < SwatUpdateTypesExtensions.MaxLevel;

    private static void PostAnswer(CityHallRequestTypes request, bool approved)
    {
        CityHallRequestResultWindow.PreloadWindow();
        if (request == CityHallRequestTypes.SwatUpgrade)
        {
            SwatUpgradeWindow.PreloadWindow();
        }

        MayorsOffice.Post(
            Localize("CityHallRequestResultMessageTitle"),
            MayorsOffice.Signature,
            () => CityHallRequestResultWindow.Instance.Show([request], approved, null));
    }

    private void ProcessRequests()
    {
        // Requests sent today wait for another morning.
        if (LastRequestDay == Today)
        {
            return;
        }

        // Done before the draw, so that a request that has become pointless takes no place. It
        // gets no answer.
        Requests.RemoveAll(static request => !CanBeGranted(request));
        HashSet<CityHallRequestTypes> granted = [];
        for (var left = NumRequestsToAccept; left > 0 && Requests.Count > 0; left--)
        {
            var request = Requests.PopItemAt(Dice.Rules.Range(0, Requests.Count));
            if (granted.Add(request))
            {
                PostAnswer(request, approved: true);
            }
        }

        Requests.ForEach(static request => PostAnswer(request, approved: false));
        Requests.Clear();
    }
}
