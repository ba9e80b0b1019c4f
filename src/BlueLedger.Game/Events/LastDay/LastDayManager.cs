namespace BlueLedger.Game.Events.LastDay;

/// <summary>
/// The last working day, played by nobody: the clock runs through the whole day while its music plays once, the
/// city's cars come and go, and when the music ends the side the chief took has its last word.
/// </summary>
public sealed class LastDayManager : Component
{
    private const int MostCalls = 5;
    private const float EndOfTheClip = 0.01f;

    private readonly List<FakeAssignment> assignments = [];
    private float time;
    private bool ended;

    public static LastDayManager? Instance => Runtime.Live<LastDayManager>();

    public required AudioSource MusicSource { get; init; }

    public IReadOnlyList<FakeAssignment> Assignments => assignments;

    /// <summary>
    /// Playing until the track has run its length: a pause holds it, and a machine without sound plays it all the same.
    /// </summary>
    public bool MusicIsPlaying => MusicSource.Clip is { } clip && MusicSource.Position < clip.Length - EndOfTheClip;

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void OnStart()
    {
        MusicSource.Play();
        Run(TheDay());
    }

    protected override void Update()
    {
        time += Time.Delta;
        if (Time.Scale > 1 && MusicSource.Clip is { } clip)
        {
            MusicSource.Position = Math.Clamp(time, 0, clip.Length - EndOfTheClip);
        }

        foreach (var call in assignments)
        {
            call.Update(Time.Delta * GameManager.TimeScale);
        }

        assignments.RemoveAll(static call => call.IsFinished);
    }

    private IEnumerable<Wait> TheDay()
    {
        GameManager.StartTheDay();
        if (MusicSource.Clip is not { Length: > 0 } clip)
        {
            Log.Error("The last day has no music to last.");
            yield break;
        }

        GameManager.TimeScale = GameManager.State.ActualDayLengthInSeconds / clip.Length;
        while (MusicIsPlaying)
        {
            yield return Wait.Seconds(Dice.Decor.Range(1, 5));
            if (assignments.Count < MostCalls)
            {
                assignments.Add(new FakeAssignment(isReinforcement: false, supported: null));
            }
        }

        ShowMessages();
    }

    private void ShowMessages()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        var state = GameManager.State;
        if (state.Climax.AssaultPlan == AssaultPlans.SlaughterHouse)
        {
            GenericMessageWindow.Instance.Show(
                Localize("FinalMessageRogersTitle"), Localize("RogersSenderName"), Localize("FinalMessageRogers"),
                "Messages/Climax/Rogers Message", callback: LoadNextScene);
            return;
        }

        var (title, sender) = (Localize("FinalMessageChaffeeTitle"), Localize("ChaffeeSenderName"));
        GenericMessageWindow.Instance.Show(
            title, sender, Localize("FinalMessageChaffee"), "Messages/Climax/Chaffe Message", callback: () =>
            {
                state.Jack.Earn(Tuning.ClimaxChaffeReward);
                MoneyRecievedWindow.Instance.Show(
                    title, sender, Localize("FinalMessageChaffeeMoney"), "Messages/Climax/Chaffe Money",
                    Tuning.ClimaxChaffeReward, audio: null, LoadNextScene);
            });
    }

    private static void LoadNextScene() => GameLevelManager.LoadLevel("DayStart", checkpoint: true);
}
