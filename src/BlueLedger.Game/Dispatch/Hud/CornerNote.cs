namespace BlueLedger.Game.Dispatch.Hud;

/// <summary>
/// Says, under the corner's two buttons, why one of them cannot be pressed yet: greyed alone, it would only look
/// broken.
/// </summary>
public sealed class CornerNote(AffairsButton affairs, EndTheDayButton endTheDay) : View
{
    private Label note = null!;
    private int shown = -1;

    protected override Node Build() =>
        (note = Caption().InSize(20).Inked(Inks.Paper).Centered()).Node;

    // The texts are only made again when the state of the buttons changes, so that a frame costs no garbage.
    protected override void LateUpdate()
    {
        var state = GameManager.HasState ? GameManager.State : null;
        var situation = state is null ? 0
            : 1 | (affairs.Button.Interactable ? 2 : 0) | (endTheDay.Button.Interactable ? 4 : 0)
            | (state.Employees.IsPoliceStationIntroduced ? 8 : 0) | (state.ShiftFinished ? 16 : 0);
        if (situation != shown)
        {
            shown = situation;
            var text = state is null ? "" : Reasons(state);
            (note.Text, note.Node.Active) = (text, text.Length > 0);
        }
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
