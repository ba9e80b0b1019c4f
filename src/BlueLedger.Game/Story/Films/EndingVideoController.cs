/*
 * Plays the ending film, darkens its last second and rolls the credits over the black until the
 * music is over. Play starts the film, whose updates reach OnVideoUpdate. That sets videoEnding,
 * and from then on Update moves the credits. Both the skip control and the end of the roll finish
 * in Skip.
 */
namespace BlueLedger.Game.Story.Films;

/// <summary>The end of the campaign: the film, and then the credits for as long as its music lasts.</summary>
public sealed class EndingVideoController : View
{
    private const float DarkeningSeconds = 1;

    private Credits credits = null!;
    private Action? endCallback;
    private bool isPlaying;
    private bool videoEnding;
    private float creditsTime;

    public static bool IsPlaying => Runtime.Live<EndingVideoController>() is { isPlaying: true };

    public static FilmData Script => FilmDatabase.Instance["Ending"]!;

    public float VideoLength { get; } = Script.Length;

    /// <summary>
    /// With no clip the two lengths are equal, which leaves the credits DarkeningSeconds to roll.
    /// </summary>
    public float AudioLength => Video.Audio.Clip?.Length ?? VideoLength;

    public Node BlackScreen { get; private set; } = null!;

    public VideoPlayerController Video { get; private set; } = null!;

    /// <param name="callback">Runs once, when the credits have rolled or the player has skipped.</param>
    public void Play(Action? callback)
    {
        Runtime.Publish(this);
        endCallback = callback;
        GameSettings.Current.CreditsEnabled = true;
        GameSettings.Current.Save();
        // The last update of the film comes just before its end, when the black may not yet be
        // full, so the callback completes it. It also covers the picture after an early skip.
        Video.Play(() => BlackScreen.Alpha = 1);
        CustomCursor.FadeOut();
        isPlaying = true;
    }

    public void Skip()
    {
        // The callback runs while isPlaying is still true.
        Callbacks.RunOnce(ref endCallback);
        Video.Skip();
        CustomCursor.FadeIn();
        PresenceManager.UpdatePresence();
        isPlaying = false;
    }

    protected override Node Build()
    {
        // Skip takes the place of the player's own skip, so that the control ends the credits as
        // well as the film.
        Video = Make(new VideoPlayerController(Script) { OnSkip = Skip });
        Video.OnVideoUpdate += OnVideoUpdate;
        BlackScreen = Fill(Color.Black).Faded(0).Node;
        return CanvasLayer(CanvasOrder.Story, Video, BlackScreen, credits = Make<Credits>());
    }

    protected override void OnStart()
    {
        credits.Initialize();
        credits.SetPosition(0);
    }

    protected override void Update()
    {
        if (!videoEnding || !isPlaying)
        {
            return;
        }

        creditsTime += Time.Delta;
        // The credits start DarkeningSeconds before the film ends and stop with the sound: a film
        // of 100 seconds with 160 of audio gives them 61, from 99 to 160.
        var duration = AudioLength - VideoLength + DarkeningSeconds;
        credits.SetPosition(creditsTime / duration);
        if (creditsTime >= duration)
        {
            Skip();
        }
    }

    private void OnVideoUpdate(double time)
    {
        var left = VideoLength - (float)time;
        if (left <= DarkeningSeconds)
        {
            (BlackScreen.Alpha, videoEnding) = (1 - (left / DarkeningSeconds), true);
        }
    }
}
