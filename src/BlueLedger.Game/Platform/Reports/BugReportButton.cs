namespace BlueLedger.Game.Platform.Reports;

/// <summary>The corner button that opens the bug report. F12 presses it as a click would.</summary>
public sealed class BugReportButton : NoFocusButton
{
    protected override Node Build()
    {
        var label = Caption().Saying("Report a bug (F12)").Inked(Inks.Card).OneLine();
        return Clickable(Fill(Inks.Red, Space.Corner).Containing(label).Node.Padded((Space.Tight, 4))).Node;
    }

    protected override void OnClick() => BugReportWindow.Existing?.Show();

    protected override void Update()
    {
        base.Update();
        if (Keyboard.WentDown(Key.F12))
        {
            EventSystem.SendClick(Node);
        }
    }
}
