namespace BlueLedger.Game.Story.Films;

/// <summary>Plays one film, once, with its sound, subtitles and skip control, and says when it is over.</summary>
public sealed class VideoPlayerController(FilmData film) : View
{
    private static readonly Vector2 SubtitleSize = new(1160, 120);

    private Action? endCallback;
    private bool isPlaying;
    private bool started;
    private bool ended;

    /// <summary>Raised in every frame of the film, with its time in seconds.</summary>
    public event Action<double>? OnVideoUpdate;

    public static bool IsPlaying => Runtime.Live<VideoPlayerController>() is { isPlaying: true };

    /// <summary>What the skip control does, for an owner that has more to end than the film.</summary>
    public Action? OnSkip { get; init; }

    public Film Video { get; private set; } = null!;

    public Node BlackBars { get; private set; } = null!;

    public SubtitlePlayer Subtitles { get; private set; } = null!;

    public string SubtitleId => film.SubtitleId;

    public SkipButton SkipButton { get; private set; } = null!;

    public AudioSource Audio { get; private set; } = null!;

    public void Play(Action? callback)
    {
        Runtime.Publish(this);
        (endCallback, isPlaying) = (callback, true);
        Video.Node.Active = BlackBars.Active = SkipButton.Node.Active = true;
        PresenceManager.UpdatePresence();
        Subtitles.Initialize(SubtitleId);
        Display.KeepsAwake = true;
    }

    /// <summary>The sound goes on until the owner fades or removes it.</summary>
    public void Skip()
    {
        Video.Stop();
        End();
    }

    protected override Node Build()
    {
        Audio = new AudioSource { Clip = AudioClip.Load(film.SoundPath), Output = Mixers.Current.Cutscene };
        BlackBars = Fill(Color.Black).Blocking().SwitchedOff().Node;
        Video = Make(new Film(film)).SwitchedOff();
        Subtitles = Make<SubtitlePlayer>().Sized(SubtitleSize.X, SubtitleSize.Y)
            .At(Anchor.Center, 0, -(Film.Size.Y + SubtitleSize.Y) / 2);
        SkipButton = Make(new SkipButton { OnSkip = OnSkip ?? Skip }).SwitchedOff();
        return Stack(BlackBars, Video, Subtitles, CanvasLayer(CanvasOrder.FilmControls, SkipButton)).With(Audio);
    }

    protected override void Update()
    {
        if (Video.IsPlaying)
        {
            if (!started)
            {
                started = true;
                Audio.Play();
            }

            Subtitles.UpdateSubtitles(Audio.Position);
            OnVideoUpdate?.Invoke(Video.Position);
        }
        else if (started)
        {
            End();
        }
    }

    private void End()
    {
        if (!ended)
        {
            ended = true;
            Callbacks.RunOnce(ref endCallback);
            isPlaying = false;
            PresenceManager.UpdatePresence();
            Display.KeepsAwake = false;
        }
    }
}
