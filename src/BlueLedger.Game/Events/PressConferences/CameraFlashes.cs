/*
 * Fires camera flashes at random places with a shutter sound, faster just after an answer. Update
 * keeps two clocks, one since the last flash and one since the last answer, and NextInterval turns
 * the second into the next wait. PCAnswerButton calls the static OnAnswerSelected, which reaches
 * the live view published in OnCreate and resets its timing.
 */
namespace BlueLedger.Game.Events.PressConferences;

/// <summary>The photographers: a flash now and then, and a volley whenever the chief opens his mouth.</summary>
public sealed class CameraFlashes : View
{
    private const string Flash = "Flash";
    private const float FlashSeconds = 0.3f;
    private const float NormalTimeBetweenFlashesMin = 1;
    private const float NormalTimeBetweenFlashesMax = 2;
    private const float AnswerTimeBetweenFlashesMin = 0.2f;
    private const float AnswerTimeBetweenFlashesMax = 0.5f;
    private const float AnswerFlashDuration = 1;

    private static readonly Vector2[] Cameras =
        [new(0.07f, 0.24f), new(0.18f, 0.17f), new(0.4f, 0.2f), new(0.51f, 0.14f), new(0.7f, 0.16f), new(0.9f, 0.15f)];

    private readonly AudioSource audioSource = new();
    private float timeTillNextFlash = 1;
    /// <summary>
    /// Starts far above AnswerFlashDuration, so the first waits are calm ones although nobody has
    /// answered yet.
    /// </summary>
    private float timeSinceLastAnswer = 100;
    private float timeSinceLastFlash;

    private Animator[] Flashes { get; } = Array.ConvertAll(Cameras, Bulb);

    private AudioClip? CameraSound { get; } = AudioClip.Load("Sounds/Press/Camera");

    /// <summary>
    /// With the wait at zero, the next Update that has any time on its clock fires a flash. Without
    /// a live view the call does nothing.
    /// </summary>
    public static void OnAnswerSelected()
    {
        if (Runtime.Live<CameraFlashes>() is { } cameras)
        {
            (cameras.timeSinceLastAnswer, cameras.timeTillNextFlash) = (0, 0);
        }
    }

    protected override Node Build() => Stack(Flashes).With(audioSource);

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void Update()
    {
        timeSinceLastAnswer += Time.Delta;
        timeSinceLastFlash += Time.Delta;
        if (timeSinceLastFlash > timeTillNextFlash)
        {
            Flashes[Dice.Decor.Range(0, Flashes.Length)].SetTrigger(Flash);
            SoundUtility.PlayOneShot(CameraSound, audioSource);
            (timeSinceLastFlash, timeTillNextFlash) = (0, NextInterval());
        }
    }

    private static Animator Bulb(Vector2 place)
    {
        var burst = Art("PressConference/Flash").Sized(560, 560).At(Anchor.Point(place.X, place.Y))
            .Pivoted(0.5f, 0.5f).Faded(0);
        // As left runs from 1 to 0, the burst fades out and grows from 0.7 to 1.2 of its size.
        var glare = new Clip(FlashSeconds).Float(left => burst.Faded(left).Scaled(1.2f - (left / 2)), 1, 0);
        return burst.Node.Attach(Animator.PlayOnce((Flash, glare)));
    }

    private float NextInterval()
    {
        // Squaring keeps the waits short a little longer after an answer. Half a second after one,
        // calm is 0.5 and its square 0.25, so draws of 0.3 and 1.5 give a wait of 0.6 seconds.
        // From one second on, only the normal range counts.
        var calm = MathF.Min(timeSinceLastAnswer / AnswerFlashDuration, 1);
        return float.Lerp(
            Dice.Decor.Range(AnswerTimeBetweenFlashesMin, AnswerTimeBetweenFlashesMax),
            Dice.Decor.Range(NormalTimeBetweenFlashesMin, NormalTimeBetweenFlashesMax),
            calm * calm);
    }
}
