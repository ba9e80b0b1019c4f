/*
 * Counts the contest down from the time set in Tuning and raises TimedOut at zero, which the range
 * reads as the end. The clock shows the full time from creation but stands still until StartTimer
 * is called. It also pauses while any window is open.
 */
using System.Globalization;

namespace BlueLedger.Game.Pastimes.Range;

/// <summary>The contest's clock. It ticks through the last five seconds and sounds the end.</summary>
public sealed class ShootingTimer : View
{
    private const float LowTime = 5;

    private readonly AudioSource lowTimeSound = new() { Clip = AudioClip.Load("Sounds/Range/LowTime"), Output = Mixers.Current.Effects };
    private readonly AudioSource timeoutSound = new() { Clip = AudioClip.Load("Sounds/Range/Timeout"), Output = Mixers.Current.Effects };
    private float time;
    private bool started;
    /// <summary>
    /// No real time gives -1, so the first SetTime always writes the label.
    /// </summary>
    private int previousSeconds = -1;

    public Label TimeText { get; private set; } = null!;

    public float CurrentTime
    {
        get => time;
        set => SetTime(value);
    }

    public bool TimedOut { get; set; }

    public void StartTimer() => started = true;

    public void SetTime(float value)
    {
        time = Math.Clamp(value, 0, Tuning.SandboxShootingTime);
        var seconds = (int)value;
        // The label is rewritten only when the whole second changes. Fractions are cut off, so
        // 65.4 seconds reads 01:05.
        if (seconds != previousSeconds)
        {
            TimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
        }

        previousSeconds = seconds;
    }

    protected override Node Build() =>
        Stack(TimeText = Title().InSize(72).Centered().Inked(Inks.Card)).With(lowTimeSound, timeoutSound);

    protected override void OnCreate() => SetTime(Tuning.SandboxShootingTime);

    protected override void Update()
    {
        if (!started || WindowManager.AnyWindowOpen || TimedOut)
        {
            return;
        }

        SetTime(time - Time.Delta);
        // Starts the ticking again whenever the clip has run out, for as long as the time stays
        // low.
        if (time < LowTime && !lowTimeSound.IsPlaying)
        {
            lowTimeSound.Play();
        }

        if (time <= 0)
        {
            // Stops later updates at the check above, so the end sounds only once.
            TimedOut = true;
            timeoutSound.Play();
            lowTimeSound.Stop();
        }
    }
}
