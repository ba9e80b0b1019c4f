/*
 * Holds the dossier's entries in a column and scales them to the room there is. AddNewNote makes
 * an entry and resizes all of them, and Update repeats the resize so that a change in the column's
 * height is followed. Activate and Deactivate switch the heading and the navigation together.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>The dossier beside the plan: the newest page on top, all pages shrinking together once they crowd.</summary>
public sealed class ClimaxNoteList : View
{
    public const float EntryHeight = 90;
    public const float Width = 380;

    /// <summary>
    /// Oldest first, the reverse of the screen, where each new node goes in at sibling index 0.
    /// </summary>
    private readonly List<ClimaxNoteItem> entries = [];
    private ListTitle title = null!;
    private Node listRoot = null!;
    private Label empty = null!;

    public bool IsActivated { get; private set; }

    public UIGroupNavigation List { get; private set; } = null!;

    public IReadOnlyList<ClimaxNoteItem> Entries => entries;

    public ClimaxNoteItem AddNewNote(ClimaxNote note, bool enterInstantly, Action? clickCallback)
    {
        var entry = listRoot.Add(Make<ClimaxNoteItem>());
        entry.Node.SiblingIndex = 0;
        entry.Initialize(note, enterInstantly, clickCallback);
        entries.Add(entry);
        UpdateCardSizes();
        return entry;
    }

    /// <summary>Entries keep their full height while they fit, and then give it up alike.</summary>
    public void UpdateCardSizes()
    {
        empty.Node.Active = entries.Count == 0;
        // Keeps the division below from meeting a count of zero.
        if (entries.Count == 0)
        {
            return;
        }

        // Leaves 12 units spare. In a column 552 high, four entries need 360 of 540 and the factor
        // is held at 1; eight need 720, so it is 0.75 and each entry is 67.5 high.
        var factor = Math.Clamp((listRoot.Size.Y - 12) / (entries.Count * EntryHeight), 0, 1);
        foreach (var entry in entries)
        {
            entry.SetSize(factor);
        }
    }

    public void Activate()
    {
        // A repeated call does nothing, so the navigation is forced on only when the state
        // changes.
        if (!IsActivated)
        {
            (IsActivated, title.IsActivated) = (true, true);
            List.ForceActivate();
        }
    }

    public void Deactivate()
    {
        if (IsActivated)
        {
            (IsActivated, title.IsActivated) = (false, false);
            List.Deactivate();
        }
    }

    protected override Node Build()
    {
        title = ListHeading(Heading("AssaultDossier").InSize(30).Inked(Inks.Paper));
        List = new UIGroupNavigation { AutoActivated = false };
        empty = Caption("AssaultNoNotes").Inked(Inks.Paper);
        listRoot = Column().Spaced(0).Growing().With(List);
        return Column(title, empty, listRoot).Spaced(Space.Tight);
    }

    protected override void Update() => UpdateCardSizes();
}
