/*
 * Plays back the results of a finished side quest card by card, then settles the quest's money and
 * follow-up. Show stores the quest, opens the window and starts Initialize, which sorts one card
 * per officer into lists by kind of change and plays those lists in turn. The close button goes
 * through Close, whose effect depends on playingAnimation and asking: it hurries the cards, puts
 * the school question, does nothing, or really closes. The payout sits in OnClose, which forgets
 * the quest before it pays.
 */
namespace BlueLedger.Game.Events.SideQuests;

/// <summary>
/// Shows what a side job did to the officers who went, one kind of change after another, and then pays. Its button
/// hurries the cards along before it closes the report. One job asks first whether the men should be sent to school.
/// </summary>
public sealed partial class SideQuestReportWindow : BaseWindowSingleton<SideQuestReportWindow>
{
    private const string SchoolQuest = "SIDE0024";
    private const int SchoolDays = 4;
    private const float StepSeconds = 1;
    private const float LastSeconds = 0.5f;

    /// <summary>
    /// One card per officer, however many of the quest's lists name him; the five lists below hold
    /// these same cards again, by the change they are to play.
    /// </summary>
    private readonly Dictionary<Employee, EmployeeCardReport> cards = [];
    private readonly List<EmployeeCardReport> drunkCards = [];
    private readonly List<EmployeeCardReport> energyCards = [];
    private readonly List<EmployeeCardReport> professionalismCards = [];
    private readonly List<EmployeeCardReport> promotionCards = [];
    private readonly List<EmployeeCardReport> academyCards = [];
    /// <summary>
    /// Set by Show and null again once OnClose has taken it, so a quest is settled once.
    /// </summary>
    private SideQuest? sideQuest;
    private bool playingAnimation;
    private bool shouldSkip;
    private bool asking;

    public SideQuest? Showing => IsOpen ? sideQuest : null;

    public void Show(SideQuest quest)
    {
        sideQuest = quest;
        Open();
        Run(Initialize());
    }

    public override void Close()
    {
        if (playingAnimation)
        {
            // The cards still play when hurried; only the waits between them are cut short, and
            // the window stays open for another press.
            shouldSkip = true;
        }
        else if (sideQuest?.Id == SchoolQuest && !asking)
        {
            Ask(sideQuest);
        }
        else if (!asking)
        {
            base.Close();
        }
    }

    public void OnYes()
    {
        if (!asking || sideQuest is null)
        {
            return;
        }

        // The flag drops before the officers are sent, so a second press finds asking false and
        // sends nobody twice.
        asking = false;
        foreach (var cop in sideQuest.SentOfficers)
        {
            GameManager.State.Deputy.SendToAcademy(cop, free: true, SchoolDays);
            cop.Stay();
        }

        // Calls the base directly, because this class's own Close would find asking false on the
        // school quest and put the question again.
        base.Close();
    }

    public void OnNo()
    {
        if (asking)
        {
            asking = false;
            // As in OnYes, the base is called to get past the override that would ask again.
            base.Close();
        }
    }

    protected override void OnClose()
    {
        ClearAll();
        // A close with no quest left to settle only clears the cards.
        if (sideQuest is not { } quest)
        {
            return;
        }

        sideQuest = null;

        // With money to hand over, ResultsShown goes to the money window as a callback; with none
        // there is no such window, so it is called here.
        if (quest.Money > 0)
        {
            MoneyRecievedWindow.Instance.Show(
                Localize("SideQuestMoneyTitle"), quest.Name, quest.MoneyMessage, "Messages/IllegalMoney", quest.Money,
                "Sounds/Illegal Money", quest.ResultsShown);
        }
        else
        {
            quest.ResultsShown();
        }

        // The flag is tested first so that the map gets its paddy wagon card once, even if the
        // quest is reported again.
        if (quest.Id == Tuning.PaddyWagonSideQuest && !GameManager.State.PaddyWagon.IsActivated)
        {
            GameManager.State.PaddyWagon.IsActivated = true;
            MapCardList.Instance?.AddPaddyWagonCard();
        }
    }

    private IEnumerable<Wait> Initialize()
    {
        // Show sets the quest before it starts this routine. The local copy serves all the steps
        // that run over later frames.
        var quest = sideQuest!;
        closeButton.Text = Localize("Skip");
        (playingAnimation, shouldSkip, asking) = (true, false, false);
        ShowSection(question: false);
        title.Text = quest.Title;
        image.Picture = quest.VectorImage;
        message.Text = quest.ResultText;
        message.Node.Active = message.Text.Length > 0;
        AddCards(quest);

        yield return Wait.For(WaitForSecondsOrSkip(StepSeconds));
        // A kind of change that nobody had takes no time. With only drunk and energy cards the
        // report runs 1 + 1 + 1 + 0.5 = 3.5 seconds.
        foreach (var (list, play) in AnimationSteps())
        {
            if (list.Count == 0)
            {
                continue;
            }

            list.ForEach(play);
            yield return Wait.For(WaitForSecondsOrSkip(StepSeconds));
        }

        yield return Wait.For(WaitForSecondsOrSkip(LastSeconds));
        // From here a press on the button no longer skips, so its caption changes too: "Proceed"
        // where the school question comes next.
        playingAnimation = false;
        closeButton.Text = Localize(quest.Id == SchoolQuest ? "Proceed" : "Close");
    }

    private (List<EmployeeCardReport> Cards, Action<EmployeeCardReport> Play)[] AnimationSteps() =>
    [
        (drunkCards, static card => card.PlayDrunkAnimation()),
        (academyCards, static card => card.PlayAcademyAnimation()),
        (energyCards, static card => card.PlayEnergyAnimation()),
        (promotionCards, PlayPromotionAnimation),
        (professionalismCards, static card => card.PlayProfessionalismAnimation()),
    ];

    /// <summary>Ends at once when the player has hurried the report, and otherwise after the seconds have passed.</summary>
    private IEnumerable<Wait> WaitForSecondsOrSkip(float seconds)
    {
        if (shouldSkip)
        {
            yield break;
        }

        yield return Wait.Frame;
        // Time is taken off frame by frame, so a skip is noticed within a frame. With 0.5 seconds
        // and frames of 0.2 the rest runs 0.3, 0.1, -0.1 and stops.
        while (seconds > 0 && !shouldSkip)
        {
            seconds -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    private void AddCards(SideQuest quest)
    {
        // The order of these three loops is the order of the cards: an officer keeps the place
        // where he is first met.
        foreach (var cop in quest.LeavingEmployees.Concat(quest.NoComebackEmployees).Concat(quest.DeadEmployees))
        {
            AddCard(cop);
        }

        foreach (var change in quest.Changes)
        {
            AddCard(change);
        }

        foreach (var cop in quest.SentOfficers)
        {
            AddCard(cop);
        }

        FitCards();
    }

    private EmployeeCardReport AddCard(Employee cop)
    {
        // Hands back the card already made, so several changes to one man play on a single card.
        if (cards.TryGetValue(cop, out var known))
        {
            return known;
        }

        var card = cardsRoot.Add(EmployeeCardReport.Create(cop));
        if (cop.IsStayingOnCall)
        {
            card.Card.DisableButton();
        }

        cards[cop] = card;
        return card;
    }

    /// <summary>
    /// The tests are independent, so one card may join several lists and play once in each of their
    /// turns.
    /// </summary>
    private void AddCard(SideQuest.EmployeeChange change)
    {
        var card = AddCard(change.Cop);
        if (change.GotDrunk)
        {
            card.InitializeDrunkAnimation();
            drunkCards.Add(card);
        }

        if (change.SentToAcademy)
        {
            card.InitializeAcademyAnimation();
            academyCards.Add(card);
        }

        if (change.NewEnergy != change.OriginalEnergy)
        {
            card.InitializeEnergyAnimation(change.OriginalEnergy, change.NewEnergy);
            energyCards.Add(card);
        }

        if (change.Promoted)
        {
            promotionCards.Add(card);
            Log.Info("Adding to promoted: " + change.Cop.Surname);
            // Badges already counts the promotion, so the card starts one lower: a man now at 4
            // shows 3 until the badge animation's callback sets 4.
            card.Card.SetBadges(change.Cop.Badges - 1);
        }

        if (change.PChange != 0)
        {
            card.InitializeProfessionalism(change.OriginalP, change.PChange);
            professionalismCards.Add(card);
        }
    }

    private void PlayPromotionAnimation(EmployeeCardReport card) => card.PlayBadgeAnimation(() =>
    {
        Log.Info($"Setting badges of {card.Employee.Surname} to {card.Employee.Badges}");
        card.Card.SetBadges(card.Employee.Badges);
    });

    /// <summary>The question of the school names the first two who went; a man who went alone is named alone.</summary>
    private void Ask(SideQuest quest)
    {
        var sent = quest.SentOfficers;
        choiceMessage.Text = Localize(
            "SideQuest24ChoiceText", sent.ElementAtOrDefault(0)?.Surname ?? "", sent.ElementAtOrDefault(1)?.Surname ?? "");
        // Until OnYes or OnNo clears this, Close does nothing, so the question has to be answered.
        asking = true;
        ShowSection(question: true);
    }

    private void ClearAll()
    {
        cardsRoot.DestroyChildren();
        cards.Clear();
        drunkCards.Clear();
        energyCards.Clear();
        professionalismCards.Clear();
        promotionCards.Clear();
        academyCards.Clear();
    }
}
