/*
 * Puts pins for calls on the panel and opens the window in which a call is answered. OnCreate
 * publishes the map, and from then on the static methods find it through Runtime.Live, so callers
 * need no reference to it. AddNewPin and ShowDispatchWindow each sort calls by type, so a new kind
 * of call has to be considered in both.
 */
namespace BlueLedger.Game.CityMap.Pins;

/// <summary>
/// The panel that holds the pins. It knows which pin and which dispatch window go with each kind of call.
/// </summary>
public sealed class Map : View
{
    public Node PinsRoot => Node;

    private static Map Instance =>
        Runtime.Live<Map>() ?? throw new InvalidOperationException("There is no map in this scene.");

    public static MapPin AddNewCallPin(Assignment call) => Instance.AddNewPin(call);

    /// <summary>A riot's pin stands on its street like any other, and leaves once its folder has opened.</summary>
    public static MapPin? AddNewRiotPin(Riot riot)
    {
        // Without a live map a riot simply gets no pin, whereas AddNewCallPin throws through
        // Instance.
        if (Runtime.Live<Map>() is not { } map)
        {
            return null;
        }

        var pin = map.PinsRoot.Add(RiotPinTemplate());
        pin.Initialize(riot);
        return pin;
    }

    public static void ShowDispatchWindow(Assignment call)
    {
        // A call that has its officers, or has run out of time, can no longer be answered, so
        // nothing opens.
        if (call.OfficersSent || call.TimedOut)
        {
            return;
        }

        if (call is Riot riot)
        {
            riot.OpenDispatchWindow();
            return;
        }

        // A type that is not listed gives null and shows no window here, while AddNewPin throws
        // for a type it does not know.
        DispatchWindow? window = call switch
        {
            Crime => CrimeDispatchWindow.Instance,
            Investigation => InvestigationDispatchWindow.Instance,
            InvestigationArrest => ArrestDispatchWindow.Instance,
            CrimeTrap => CrimeTrapDispatchWindow.Instance,
            InvestigationTrap => InvestigationTrapDispatchWindow.Instance,
            SideQuest => SideQuestDispatchWindow.Instance,
            MafiaWarsAssignment => MafiaWarsDispatchWindow.Instance,
            SerialKillerMurderAssignment or SerialKillerEvidenceAssignment => SerialKillerDispatchWindow.Instance,
            ClimaxAssignment => ClimaxDispatchWindow.Instance,
            _ => null,
        };
        // Missions have no arm of their own above. The job opens its window itself, and with
        // window still null the last call does nothing.
        if (call is FactionMission job)
        {
            job.ShowDispatchWindow();
        }

        window?.Show(call);
    }

    protected override Node Build() => Stack();

    protected override void OnCreate() => Runtime.Publish(this);

    /// <summary>
    /// No Emblem is set, so MapPin's Build adds no picture to this pin.
    /// </summary>
    private static MapPin CrimePinTemplate() => Make<MapPin>();

    private static MapPin InvestigationPinTemplate() => Make(new MapPin { Emblem = "Map/Signs/Investigation" });

    private static MapPin ArrestPinTemplate() => Make(new MapPin { Emblem = "Map/Signs/Arrest" });

    private static MapPin SideQuestPinTemplate() => Make(new MapPin { Emblem = "Map/Signs/SideQuest" });

    private static MapPin RiotPinTemplate() => Make(new MapPin { Emblem = "Map/Signs/Riot" });

    private static MapPin SerialKillerInvestigationPin() => Make(new MapPin { Emblem = "Map/Signs/SerialKiller" });

    private static MapPin SerialKillerEvidencePin() => Make(new MapPin { Emblem = "Map/Signs/SerialKillerEvidence" });

    private static MapPin MafiaPinTemplate(bool newMafia) => Make(new MapPin { Emblem = Mafia.EmblemOf(newMafia) });

    private static MapPin ClimaxPinTemplate() => Make(new MapPin { Emblem = "Map/Signs/Climax" });

    private MapPin AddNewPin(Assignment call)
    {
        // Riots have no arm of their own, as they come in through AddNewRiotPin. For an unknown
        // type the throw happens before anything is added to the panel.
        var pin = PinsRoot.Add(call switch
        {
            Crime or CrimeTrap => CrimePinTemplate(),
            InvestigationTrap or Investigation => InvestigationPinTemplate(),
            InvestigationArrest => ArrestPinTemplate(),
            SideQuest => SideQuestPinTemplate(),
            MafiaWarsAssignment war => MafiaPinTemplate(war.IsNewMafia),
            SerialKillerMurderAssignment => SerialKillerInvestigationPin(),
            SerialKillerEvidenceAssignment => SerialKillerEvidencePin(),
            FactionMission job => Make(new MapPin { Emblem = job.Emblem }),
            ClimaxAssignment => ClimaxPinTemplate(),
            _ => throw new ApplicationException("Invalid assignment type to create a pin for: " + call.GetType().Name),
        });
        pin.Initialize(call);
        return pin;
    }
}
