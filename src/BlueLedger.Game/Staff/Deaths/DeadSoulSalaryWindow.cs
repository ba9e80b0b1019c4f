/*
 * Plays a count of the dead souls' pay while two buttons wait for a choice. Show stores the two
 * callbacks and starts the counting routine, which feeds the animator one employee at a time.
 * Either button may be pressed before the count ends; Choose then stops it, runs the matching
 * callback and closes the window.
 */
namespace BlueLedger.Game.Staff.Deaths;

/// <summary>Counts out the dead souls' pay and asks whether to share it. The caller moves the money.</summary>
public sealed class DeadSoulSalaryWindow : BaseWindowSingleton<DeadSoulSalaryWindow>
{
    private const float SecondsBeforeCounting = 0.5f;
    private const float SecondsForEach = 1;

    private DeadSoulMoneyAnimator moneyAnimator = null!;
    private TextButton shareButton = null!;
    private Action? takeEverythingCallback;
    private Action? shareCallback;
    private Routine? counting;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(IReadOnlyList<Employee> deadSouls, Action takeEverythingCallback, Action shareCallback)
    {
        (this.takeEverythingCallback, this.shareCallback) = (takeEverythingCallback, shareCallback);
        Open();
        shareButton.Text = Localize("LootShareButton", Tuning.DeadSoulSharePercentage);
        counting = Run(Count(deadSouls));
    }

    public void TakeEverything() => Choose(takeEverythingCallback);

    public void ShareWithPersonnel() => Choose(shareCallback);

    protected override Node Build() =>
        Sheet(
            Row(Art("Staff/Envelopes").Sized(320, 220), (moneyAnimator = Make<DeadSoulMoneyAnimator>()).Growing()),
            Letterhead(Title("DeadSoulSalaryMessageTitle")),
            Typed("DeadSoulSalaryText"),
            Buttons(shareButton = Primary(null, ShareWithPersonnel), Danger("DeadSoulTakeEverything", TakeEverything)));

    private IEnumerable<Wait> Count(IReadOnlyList<Employee> deadSouls)
    {
        yield return Wait.Seconds(SecondsBeforeCounting);
        // With three souls the sums appear after 0.5, 1.5 and 2.5 seconds, and the total after
        // 3.5. Each pause outlasts the animator's 0.6 second clip, so every sum is counted before
        // the next arrives.
        foreach (var soul in deadSouls)
        {
            moneyAnimator.AddAmount(soul.Surname, soul.OutstandingSalary);
            yield return Wait.Seconds(SecondsForEach);
        }

        moneyAnimator.ShowTotal();
    }

    private void Choose(Action? choice)
    {
        // Counting stops before the callback because the routine reads OutstandingSalary as it
        // goes, and the callbacks passed in by Jack set it to zero.
        counting?.Stop();
        choice?.Invoke();
        SoundUtility.PlayInterface("Sounds/Illegal Money");
        Close();
    }
}
