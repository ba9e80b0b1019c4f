/*
 * Turns map events into one-shot clips on a single audio source. Callers use the static methods,
 * which look up the live component through Instance and do nothing when there is none. OnCreate
 * attaches the source and publishes the component, so it must run before those calls can be heard.
 * Update advances two timers, which PlayCar tests and resets to thin out bursts of cars.
 */
namespace BlueLedger.Game.CityMap;

/// <summary>The radio and the cars. Off the map it is silent.</summary>
public sealed class MapSoundManager : Component
{
    private const float SecondsBetweenCars = 0.5f;

    /// <summary>
    /// Counts up from 0, so a departure in the first half second after creation is silent. Arrivals
    /// have a timer of their own, and neither kind holds back the other.
    /// </summary>
    private float timeSinceLastDeparture;
    private float timeSinceLastArrival;

    public AudioSource AudioSource { get; } = new();

    public AudioClip[] DepartureSounds { get; } = AudioClip.LoadAll("Sounds/Map/Departure");

    public AudioClip[] ArrivalSounds { get; } = AudioClip.LoadAll("Sounds/Map/Arrival");

    public AudioClip? RadioSound { get; } = AudioClip.Load("Sounds/Map/Radio");

    public AudioClip[] TextQuestSounds { get; } = AudioClip.LoadAll("Sounds/Map/TextQuest");

    private static MapSoundManager? Instance => Runtime.Live<MapSoundManager>();

    public static void OnCrimeInProgress(Crime crime) => Instance?.Report(crime, CrimeDatabase.GetInProgressSound);

    public static void OnCrimeFinished(Crime crime) => Instance?.Report(crime, CrimeDatabase.GetCompleteSound);

    public static void OnCopsDeparted() => Instance?.PlayCopsDepartureSound();

    /// <summary>A unit is back at the station.</summary>
    public static void OnCopsArrived() => Instance?.PlayCopsArrivalSound();

    public static void OnTextQuest() =>
        Instance?.AudioSource.PlayOneShot(Instance.TextQuestSounds.GetRandomItem(Dice.Decor));

    public void PlayCopsDepartureSound() => PlayCar(DepartureSounds, ref timeSinceLastDeparture);

    public void PlayCopsArrivalSound() => PlayCar(ArrivalSounds, ref timeSinceLastArrival);

    protected override void OnCreate()
    {
        Node.Attach(AudioSource);
        Runtime.Publish(this);
    }

    protected override void Update()
    {
        timeSinceLastDeparture += Time.Delta;
        timeSinceLastArrival += Time.Delta;
    }

    private void Report(Crime crime, Func<string, AudioClip?> soundOf)
    {
        if (crime.CrimeType != "")
        {
            AudioSource.PlayOneShot(RadioSound);
            AudioSource.PlayOneShot(soundOf(crime.CrimeType));
        }
    }

    /// <summary>
    /// A call that comes too early is dropped, not queued, and leaves the timer running: after a
    /// sound at 0 s, a call at 0.3 s is silent and one at 0.6 s plays.
    /// </summary>
    private void PlayCar(AudioClip[] clips, ref float timeSinceLast)
    {
        if (timeSinceLast >= SecondsBetweenCars)
        {
            timeSinceLast = 0;
            SoundUtility.PlayOneShot(clips, AudioSource);
        }
    }
}
