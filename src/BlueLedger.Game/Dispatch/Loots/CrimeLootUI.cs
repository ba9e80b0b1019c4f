/*
 * Runs one question at a time over the unit cards of a report. Show stores the loot and the
 * callback, locks the close button and starts the accordion, which drives Fold. Either answer ends
 * in Decide, which runs the callback; the cards come back and the close button is freed in Hide,
 * when the view is disabled.
 */
namespace BlueLedger.Game.Dispatch.Loots;

/// <summary>The part of a report that folds its cards away to ask what becomes of the loot.</summary>
public sealed class CrimeLootUI(Node cards, Node titleStamp, Button closeButton, UIGroupNavigation buttonsGroup) : View
{
    private const string IsShowingLoot = "IsShowingLoot";

    private Node question = null!;
    private Label lootMessage = null!;
    private TextButton giveToMafiaButton = null!;
    private TextButton bringToStationButton = null!;
    private Animator accordion = null!;
    private Loot? loot;
    private Action? callback;

    /// <summary>
    /// Both must hold: no official investigation, and a mafia that still exists. Otherwise the loot
    /// can only go to the station.
    /// </summary>
    private static bool MafiaWillSell =>
        GameManager.State is { OfficialInvestigation: false, Mafia.IsEliminated: false };

    public void Show(Loot loot, Action callback)
    {
        (this.loot, this.callback) = (loot, callback);
        lootMessage.Text = Localize("LootFoundMessage", $"<b>{loot.Name}</b>");
        question.Active = true;
        closeButton.Interactable = false;
        giveToMafiaButton.Interactable = MafiaWillSell;
        bringToStationButton.Interactable = true;
        accordion.SetBool(IsShowingLoot, true);
        SoundUtility.PlayInterface("Sounds/Report/Loot");
        buttonsGroup.Activate(autoActivate: true);
    }

    public void BringToStation() => Decide();

    /// <summary>
    /// Decide clears the loot, so a second call cannot hand the same loot over twice.
    /// </summary>
    public void GiveToMafiaForSale()
    {
        if (loot is not null)
        {
            GameManager.State.Mafia.GiveLootToSell(loot);
        }

        Decide();
    }

    protected override Node Build()
    {
        question = Column(
            lootMessage = Body().Growing(),
            Row(
                bringToStationButton = Primary("LootBringToStation", BringToStation).Growing(),
                giveToMafiaButton = Danger("LootGiveToMafia", GiveToMafiaForSale).Growing()));
        accordion = Animator.ShowHide(Motion.Fade, Fold, IsShowingLoot);
        // The parts start folded back, since nothing has played the accordion yet. Hide touches
        // the question, so it must come after that is built.
        Hide();
        return Stack(cards, question).Tall(EmployeeCard.Height).With(accordion);
    }

    protected override void OnDisable() => Hide();

    /// <summary>
    /// Leaves the cards folded and the close button locked, so what follows is up to the callback.
    /// </summary>
    private void Decide()
    {
        loot = null;
        giveToMafiaButton.Interactable = bringToStationButton.Interactable = false;
        Callbacks.RunOnce(ref callback);
    }

    private void Hide()
    {
        Fold(0);
        question.Active = false;
        closeButton.Interactable = true;
    }

    /// <summary>
    /// At 0 the cards are full size and the question and stamp invisible. At 1 the cards have no
    /// height, the question is opaque and the stamp has shrunk from double to normal size.
    /// </summary>
    private void Fold(float amount)
    {
        var opened = Ease.InOut(amount);
        cards.Pivoted(0.5f, 1).Faded(1 - opened).Scale = new Vector2(1, 1 - opened);
        question.Alpha = opened;
        titleStamp.Faded(opened).Scaled(float.Lerp(2, 1, Ease.OutBack(amount)));
    }
}
