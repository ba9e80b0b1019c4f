/*
 * Lays out one card for each applicant under two tallies of filled and total posts. Whenever the
 * tab is enabled, FillList makes the cards if they are out of date, and UpdateSlots then sets the
 * tallies and decides which cards can be used. That order matters, since new cards get their state
 * from UpdateSlots. A hire made on a card comes back through OnCandidateHired, which repeats the
 * second step and tells the listeners.
 */
namespace BlueLedger.Game.Staff.Hiring;

/// <summary>A listener to hires.</summary>
public delegate void HireDelegate();

/// <summary>This week's applications, and how many posts there are to fill from them.</summary>
public sealed class LabourMarketTab : View
{
    private readonly List<CandidateCard> cards = [];
    private readonly UIGroupNavigation navigation = new();
    private Node grid = null!;
    private Label copSlots = null!;
    private Label detectiveSlots = null!;

    public event HireDelegate? OnHired;

    private static EmployeeCollection Roster => GameManager.State.Employees;

    protected override Node Build() =>
        Column(
            Row(Tally("LabourMarketOfficers", copSlots = Title()),
                Tally("LabourMarketDetectives", detectiveSlots = Title()))
                .Spaced(2 * Space.Page).Padded((12, Space.Tight)),
            ScrollingList(grid = Grid(CandidateCard.Width, CandidateCard.Height, gap: Space.Normal)).Tall(0).Growing(),
            Caption("LabourMarketHint"))
        .With(navigation);

    protected override void OnEnable()
    {
        FillList();
        UpdateSlots();
    }

    private static Node Tally(string textId, Label count) =>
        Row(Heading(textId).Inked(Inks.Pencil), count).Aligned(Alignment.Center);

    // The cards stay for the day, those of the hired too, unless city hall has sent applicants of its own.
    private void FillList()
    {
        var candidates = Roster.Candidates.Candidates;
        // Only an applicant without a card causes a rebuild. With cards for A, B and C and B
        // hired, A and C still have theirs, so B's card stays. An empty market also leaves the old
        // cards in place.
        if (!candidates.TrueForAll(candidate => cards.Exists(card => card.Employee.Equals(candidate))))
        {
            grid.DestroyChildren();
            cards.Clear();
            // Enumerable.Reverse gives a reversed view. The list's own Reverse would turn round
            // the collection's list itself, which the getter hands out directly.
            foreach (var candidate in Enumerable.Reverse(candidates))
            {
                var card = Make<CandidateCard>();
                card.Initialize(candidate, OnCandidateHired);
                cards.Add(grid.Add(card));
            }
        }
    }

    private void UpdateSlots()
    {
        copSlots.Text = $"{Roster.NumCops}/{Roster.CopSlots}";
        detectiveSlots.Text = $"{Roster.NumDetectives}/{Roster.DetectivesSlots}";
        foreach (var card in cards)
        {
            var freeSlots = card.Employee.IsDetective ? Roster.FreeDetectiveSlots : Roster.FreeCopSlots;
            card.UpdatePoliticalView();
            card.IsInteractable = freeSlots > 0 && !Roster.IsHired(card.Employee);
        }

        navigation.ForceFixNavigation();
    }

    private void OnCandidateHired()
    {
        // The cards take their new state first, so that the selection is put right among those
        // that can still be used.
        UpdateSlots();
        navigation.FixSelection();
        OnHired?.Invoke();
    }
}
