/*
 * Shows a stamped title over a picture of the target and then plays a fixed sequence of windows.
 * Show switches on the node, which Build leaves off, and runs TheMorningAfter. That waits four
 * seconds, opens the message and then the letter, each held until its window calls back, and at
 * last loads the DayStart level.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>The morning after a won assault: what was found, the side's letter, and then the last day.</summary>
public sealed class AssaultSuccessScreen(AssaultPlans plan) : View
{
    private const float SecondsBeforeTheNews = 4;

    private bool IsSlaughterHouse => plan == AssaultPlans.SlaughterHouse;

    /// <summary>
    /// Goes into both text keys and picture paths. Any plan but SlaughterHouse gives CityHall, so
    /// CityHouse reads ClimaxCityHallSuccessMessage.
    /// </summary>
    private string Place => IsSlaughterHouse ? "SlaughterHouse" : "CityHall";

    public void Show()
    {
        Node.Active = true;
        Run(TheMorningAfter());
    }

    protected override Node Build() =>
        Stack(
            Scenery("Climax/Target/" + Place).At(Anchor.Fill),
            Fill(Inks.Veil).At(Anchor.Fill),
            Stamp(Title("Climax" + Place + "SuccessTilte").InSize(72), Inks.Teal.Shade(0.2f))
                .Turned(-6).At(Anchor.Center))
        .At(Anchor.Fill).SwitchedOff();

    private IEnumerable<Wait> TheMorningAfter()
    {
        yield return Wait.Seconds(SecondsBeforeTheNews);
        yield return Wait.ForCallback(done => GenericMessageWindow.Instance.Show(
            Localize($"Climax{Place}SuccessTilte"), from: null, Localize($"Climax{Place}SuccessMessage"),
            "Messages/Climax/" + Place, callback: done));
        yield return Wait.ForCallback(done => ClimaxLetterWindow.Instance.Show(
            Localize($"Climax{Place}SuccessMessage2"), Localize($"Climax{Place}SuccessSender"), done));
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);
    }
}
