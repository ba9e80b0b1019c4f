/*
 * Lays out employee cards for a case's detectives and plays their professionalism changes. A
 * caller runs Clear, then Fill, then Play: Fill only adds to what is there, and Play works from
 * the cards and the up and down flags that Fill gathered. A detective without an entry in the
 * changes gets a plain card that is not animated.
 */
namespace BlueLedger.Game.Investigations.Reports;

/// <summary>
/// The detectives of a case on one sheet, the lead first, each with what the case did to his professionalism;
/// the changes play together after a second, with one sound.
/// </summary>
public sealed class DetectivesReport
{
    private const string ProfessionalityUpSound = "Sounds/Report/ProfessionalityUp";
    private const string ProfessionalityDownSound = "Sounds/Report/ProfessionalityDown";

    private readonly List<EmployeeCardReport> reportCards = [];
    private bool changeUp;
    private bool changeDown;

    public DetectivesReport(Node leadPlace, Node listRoot) => (LeadPlace, ListRoot) = (leadPlace, listRoot);

    public Node LeadPlace { get; }

    public Node ListRoot { get; }

    public void Clear()
    {
        LeadPlace.DestroyChildren();
        ListRoot.DestroyChildren();
        reportCards.Clear();
        (changeUp, changeDown) = (false, false);
    }

    /// <summary>The lead, unless there is none, and every assistant who is still with the force.</summary>
    public void Fill(Investigation investigation, IReadOnlyDictionary<string, ProfessionalismChange>? changes, bool withTheDead)
    {
        var lead = investigation.LeadDetective;
        if (lead is not null)
        {
            // A dead lead keeps his card but is given no changes, so nothing is animated on it.
            Add(LeadPlace, lead, lead.IsDead ? null : changes);
        }

        foreach (var assist in investigation.DetectiveAssists)
        {
            // The assistant's state is read from the current employee list by id. The lead is
            // skipped here because he already has a card of his own.
            if (GameManager.State.Employees[assist.Id] is { IsDead: false, IsFired: false, IsUnderInvestigation: false } detective
                && !detective.Equals(lead))
            {
                Add(ListRoot, detective, changes);
            }
        }

        if (withTheDead)
        {
            // The loop above passes over dead assistants, so they are added here, without a
            // change; a dead lead was already shown.
            foreach (var detective in investigation.DeadDetectives.Where(dead => !dead.Equals(lead)))
            {
                Add(ListRoot, detective, null);
            }
        }
    }

    public void Play()
    {
        reportCards.ForEach(static card => card.PlayProfessionalismAnimation());
        if (changeUp || changeDown)
        {
            // One sound covers all cards and a rise wins: changes of +2 and -1 play the up sound.
            // If every change is 0, the cards still play but silently.
            SoundUtility.PlayInterface(changeUp ? ProfessionalityUpSound : ProfessionalityDownSound);
        }
    }

    private void Add(Node root, Employee detective, IReadOnlyDictionary<string, ProfessionalismChange>? changes)
    {
        var card = root.Add(EmployeeCardReport.Create(detective));
        if (changes is not null && changes.TryGetValue(detective.Id, out var change))
        {
            card.InitializeProfessionalism(change.Original, change.Change);
            changeUp |= change.Change > 0;
            changeDown |= change.Change < 0;
            reportCards.Add(card);
        }
    }
}
