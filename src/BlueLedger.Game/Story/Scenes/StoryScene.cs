/*
 * Runs a scene on its own clock, time, and keeps the sound in step with it. Play resets the clock
 * and fetches the rows, so it needs the Sound and Frames that Build makes. Each Update then waits
 * out StartupDelay, starts the sound, advances the clock and shows the rows that have come due,
 * with index marking the last one taken. The scene finishes when the sound has stopped, no row is
 * left and any choice is answered, or when StopRoutine has faded the sound out.
 */
namespace BlueLedger.Game.Story.Scenes;

/// <summary>A comic that plays against its sound: panels and bubbles come as the clock passes their rows.</summary>
public sealed partial class StoryScene(StoryTemplateData template) : View
{
    private const float SoundFadeOutDuration = 1;
    private const float SkipLineSpeed = 30;
    private const float PauseAfterChoice = 0.5f;

    /// <summary>The clock stops this short of the sound's end.</summary>
    private const float EndMargin = 0.01f;

    private List<StorySceneData> items = [];
    private StorySceneData? currentItem;
    private StoryTextField? openBubble;
    private StoryFrame? choiceFrame;
    private int choiceItemIndex = -1;
    private int index = -1;
    private int frameIndex = -1;
    private bool isPaused = true;
    private bool playedSound;
    /// <summary>
    /// True when the last normal step ran at a scale other than 1, so that the sound is aligned
    /// once more after the return to 1.
    /// </summary>
    private bool wasNotNormalizedTime;
    private bool skippedToChoice;
    private float delay;
    private float time;
    /// <summary>
    /// The clock is fast-forwarding for as long as time is below this.
    /// </summary>
    private float nextSkipTime;

    public string SceneId => template.Id;

    /// <summary>Lets the screen fade in before the first panel comes.</summary>
    public float StartupDelay { get; init; } = Motion.Fade;

    public AudioSource Sound { get; private set; } = null!;

    public StoryFrame[] Frames { get; private set; } = [];

    public StoryTextField[] TextFields { get; private set; } = [];

    /// <summary>0 until the scene has ended with a choice.</summary>
    public int ChoiceResult { get; private set; }

    public bool IsShowingChoice { get; private set; }

    public bool IsFinished { get; private set; }

    private float Length => Sound.Clip?.Length ?? 0;

    private float LastMoment => MathF.Max(Length - EndMargin, 0);

    public void Play()
    {
        (isPaused, IsShowingChoice) = (false, false);
        (time, delay, frameIndex, index, currentItem) = (0, 0, -1, -1, null);
        if (Sound.Clip is null)
        {
            Log.Error("No sound is set for " + SceneId);
        }

        Sound.Volume = 1;
        FetchRows();
    }

    public void Pause()
    {
        isPaused = true;
        Sound.Pause();
        Time.Scale = 0;
    }

    public void Resume()
    {
        isPaused = false;
        Sound.Resume();
        Time.Scale = 1;
    }

    /// <summary>Fast-forwards to the next line or, after the last, to the end.</summary>
    public void SkipLine()
    {
        // A skip that is still under way is left alone, so repeated presses do not pile up.
        if (time > nextSkipTime)
        {
            nextSkipTime = NextRow(isFrame: false)?.StartTime ?? LastMoment;
        }
    }

    /// <summary>Ends the scene early. A choice still has to be made.</summary>
    public void Stop(Action? callback = null) => Run(StopRoutine(callback));

    protected override void Update()
    {
        if (isPaused || IsFinished)
        {
            // A pause keeps its scale of 0, while the 30 of a running fast-forward is cut to 1.
            Time.Scale = IsFinished ? 1 : MathF.Min(Time.Scale, 1);
            return;
        }

        delay += Time.Delta;
        if (delay < StartupDelay)
        {
            return;
        }

        StartSound();
        AdvanceClock();
        if (!skippedToChoice)
        {
            ShowDueRows();
        }

        // Without a sound the clock cannot run, and there is nothing to wait for but a choice.
        if (Sound.Clip is null && choiceFrame is not null && !IsShowingChoice)
        {
            JumpToChoice();
        }

        var rowsRemain = index < items.Count - 1 && Sound.Clip is not null;
        // Without a choice panel the pattern fails on null, and nothing is awaited.
        var awaitsAnswer = choiceFrame is { ChoiceResult: <= 0 };
        if (!Sound.IsPlaying && !rowsRemain && !awaitsAnswer)
        {
            (ChoiceResult, IsFinished) = (choiceFrame?.ChoiceResult ?? 0, true);
        }
    }

    private void FetchRows()
    {
        items = StorySceneDatabase.Instance.GetSceneData(SceneId);
        // The nth panel row belongs to the nth frame, and the first pair whose frame has a choice
        // is kept. If there is none, both parts are null and the index is -1, so
        // items[choiceItemIndex] may only be read when choiceFrame is set.
        var (row, panel) = items.Where(item => item.IsNewFrame).Zip(Frames).FirstOrDefault(cue => cue.Second.HasChoice);
        (choiceFrame, choiceItemIndex) = (panel, items.IndexOf(row));
    }

    private void StartSound()
    {
        if (!playedSound)
        {
            playedSound = true;
            Sound.Play();
        }
    }

    private void AdvanceClock()
    {
        if (time < nextSkipTime)
        {
            // The cap lands the clock exactly on the target. ShowDueRows counts a start equal to
            // time as due, so the line appears in the same update in which the speed drops back to
            // 1.
            time = MathF.Min(time + Time.Delta, nextSkipTime);
            Sound.Pitch = Time.Scale = time < nextSkipTime ? SkipLineSpeed : 1;
            Sound.Position = time;
            return;
        }

        time = Math.Clamp(time + Time.Delta, 0, LastMoment);
        Sound.Pitch = Time.Scale;
        // At scale 1 the sound runs by itself. For scales of 0.5, 1 and 1 in turn, the position is
        // set in the first two updates and left alone in the third.
        if (Time.Scale != 1 || wasNotNormalizedTime)
        {
            Sound.Position = time;
        }

        wasNotNormalizedTime = Time.Scale != 1;
    }

    private void ShowDueRows()
    {
        // One step of the clock can pass several rows, so they are taken in order until one lies
        // ahead. The end of the current line is tested in each pass, which also closes a line that
        // began and ended within the same step.
        while (true)
        {
            if (currentItem is { IsNewFrame: false, HasEndTime: true } && currentItem.EndTime <= time)
            {
                SwitchBubble(null);
            }

            if (index >= items.Count - 1 || time < items[index + 1].StartTime)
            {
                return;
            }

            currentItem = items[++index];
            if (currentItem.IsNewFrame)
            {
                ShowPanel(currentItem);
            }
            else
            {
                ShowLine(currentItem);
            }
        }
    }

    private void ShowLine(StorySceneData row)
    {
        // BubbleIndex counts from 1. An index outside the page gives null here, which closes the
        // open bubble and logs an error instead of throwing.
        SwitchBubble(TextFields.ElementAtOrDefault(row.BubbleIndex - 1));
        if (openBubble is null)
        {
            Log.Error($"{row.Id}: {SceneId} has no bubble {row.BubbleIndex}");
            return;
        }

        openBubble.Show(Localize(row.TextId));
    }

    private void ShowPanel(StorySceneData row)
    {
        SwitchBubble(null);
        // Panels are matched by count alone: each panel row takes the next frame, whatever its
        // BubbleIndex says.
        if (++frameIndex >= Frames.Length)
        {
            Log.Error($"{row.Id}: {SceneId} has no panel {frameIndex + 1}");
            return;
        }

        // The camera moves until the next panel comes. With time at 10.02 and the next panel at 16
        // that is 5.98 seconds; the last panel uses its own start and end, or else the rest of the
        // sound.
        var moveSeconds = NextRow(isFrame: true) is { } next ? next.StartTime - time
            : row.HasEndTime ? row.EndTime - row.StartTime
            : Length - time;
        Frames[frameIndex].Show(row.HasEndTime ? row.EndTime - time : 0, row.Animation, moveSeconds);
        IsShowingChoice |= Frames[frameIndex].HasChoice;
    }

    private void SwitchBubble(StoryTextField? bubble)
    {
        // Two lines in a row may use the same bubble, which then stays open and only gets new
        // text.
        if (openBubble != bubble)
        {
            openBubble?.Hide();
            openBubble = bubble;
        }
    }

    private StorySceneData? NextRow(bool isFrame) =>
        items.Skip(index + 1).FirstOrDefault(row => row.IsNewFrame == isFrame);

    private IEnumerable<Wait> StopRoutine(Action? callback)
    {
        if (choiceFrame is { } panel)
        {
            // Waiting for the answer comes before the fade, so ChoiceResult is set by the time
            // IsFinished and the callback announce the end.
            JumpToChoice();
            yield return Wait.Until(() => panel.ChoiceResult > 0);
            yield return Wait.Seconds(PauseAfterChoice);
            ChoiceResult = panel.ChoiceResult;
        }

        yield return Wait.Over(SoundFadeOutDuration, gone => Sound.Volume = 1 - gone);
        Sound.Stop();
        IsFinished = true;
        callback?.Invoke();
    }

    /// <summary>
    /// Leaves only panels with a choice on the page. Setting skippedToChoice stops ShowDueRows, so
    /// the running clock cannot bring other panels over them.
    /// </summary>
    private void JumpToChoice()
    {
        (skippedToChoice, IsShowingChoice) = (true, true);
        SwitchBubble(null);
        foreach (var frame in Frames)
        {
            if (frame.HasChoice)
            {
                frame.Show();
            }
            else
            {
                frame.Hide();
            }
        }

        // The sound may not have started if the jump comes during StartupDelay; a sound already
        // started is not started again.
        StartSound();
        Sound.Position = time = items[choiceItemIndex].StartTime;
    }
}
