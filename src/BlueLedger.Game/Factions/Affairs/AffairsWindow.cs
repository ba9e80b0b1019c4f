/*
 * Lays out six party cards and a backlog tab, and introduces three of the parties with tutorial
 * overlays. Build makes the cards and pairs the overlays with their days; Open then looks for one
 * that is due and shows at most one in the window's lifetime.
 */
namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The chief's file on everyone he has dealings with, and on what they have written to him.</summary>
public sealed class AffairsWindow : BaseWindowSingleton<AffairsWindow>
{
    /// <summary>
    /// Searched from the front, so if several are due the station comes before city hall, and city
    /// hall before the mafia.
    /// </summary>
    private (int Day, TutorialOverlay Overlay)[] introductions = [];
    private bool shownTutorial;

    public override void Open()
    {
        // The base opens first, so the search below reads the buttons of a window that is already
        // open.
        base.Open();
        if (shownTutorial)
        {
            return;
        }

        // An overlay waits for its button, so it must not point at one that cannot be pressed.
        var due = Array.Find(introductions, static one =>
            GameSettings.Current.Tutorial.IsDueOn(one.Day) && one.Overlay.TargetButton!.Interactable);
        // When nothing is due, Find returns a default pair with a null overlay; the flag then
        // stays false and the next opening looks again.
        shownTutorial = due.Overlay is not null;
        due.Overlay?.Show();
    }

    protected override Node Build()
    {
        var station = Make<AffairsWindowPoliceStationButton>();
        var cityHall = Make<AffairsWindowCityHallButton>();
        var mafia = Make<AffairsWindowMafiaButton>();
        introductions =
        [
            (Tuning.PoliceStationIntroductionDay, Introduction(station, "AffairsPoliceStationTutorial")),
            (Tuning.CityHallIntroductionDay, Introduction(cityHall, "AffairsCityHallTutorial")),
            (Tuning.MafiaIntroductionDay, Introduction(mafia, "AffairsMafiaTutorial")),
        ];
        var parties = Grid(AffairsButtonBase.Width, AffairsButtonBase.Height, columns: 3, gap: Space.Wide).Containing(
            station,
            cityHall,
            mafia,
            Make<AffairsWindowLabourUnionButton>(),
            Make<AffairsWindowChurchButton>(),
            Make<AffairsWindowAtticusCorpButton>());
        var tabs = Tabs(
            ("AffairsContactsTab", parties.Inset(new Insets(Top: Space.Wide))),
            ("AffairsBacklogTab", Make<BacklogTab>()));
        return Stack(Folder(Heading("Affairs"), tabs.Tall(760)).Wide(1336).Closable(Close))
            .Containing(introductions.Select(static one => one.Overlay));
    }

    /// <summary>
    /// The card must already have been made, since its Button is read here.
    /// </summary>
    private static TutorialOverlay Introduction(AffairsButtonBase party, string hintTextId) =>
        Make(new TutorialOverlay
        {
            Target = party,
            TargetButton = party.Button,
            LockTargetButtonSelection = true,
            ExclusiveAction = InputActions.Submit,
            Hint = Body(hintTextId),
            HintSide = Anchor.Bottom,
        });
}
