namespace BlueLedger.Game.Dispatch.Hud;

/// <summary>
/// Says, under the corner's two buttons, why one of them cannot be pressed yet: greyed alone, it would only look
/// broken.
/// </summary>
public sealed class CornerNote(AffairsButton affairs, EndTheDayButton endTheDay) : View
{
    private Label note = null!;

    protected override Node Build() =>
        (note = Caption().InSize(20).Inked(Inks.Paper).Centered()).Node;

    protected override void LateUpdate()
    {
        var text = GameManager.HasState ? Reasons(GameManager.State) : "";
        (note.Text, note.Node.Active) = (text, text.Length > 0);
    }

    private string Reasons(GameState state)
    {
        var affairsReason = affairs.Button.Interactable ? null
            : !state.Employees.IsPoliceStationIntroduced ? Localize("AffairsLaterNote", Tuning.PoliceStationIntroductionDay)
            : state.ShiftFinished ? Localize("AffairsAfterShiftNote")
            : null;
        var endReason = endTheDay.Button.Interactable ? null
            : !state.ShiftFinished ? Localize("EndTheDayShiftNote")
            : Localize("EndTheDayCallsNote");
        return string.Join("\n", ((string?[])[affairsReason, endReason]).OfType<string>());
    }
}
