/*
 * Shows one running case as a card and offers the actions that fit its state. Build makes the
 * parts once, and Initialize fills them from the case, choosing between an unsolved face with
 * three buttons and a solved one with only the arrest button. The details and detectives windows
 * receive Initialize as their callback, so the card can reread the case after they change it. The
 * public actions go through Act, which does nothing once the card has been archived.
 */
namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>An index card for a running case: how far it has come, who works it, and what can be done with it.</summary>
public sealed class InvestigationCard : View
{
    public const float Width = 480;
    public const float Height = 400;
    /// <summary>
    /// The lead takes the first place, which leaves three for the other detectives.
    /// </summary>
    public const int Portraits = 4;

    private const float PortraitSize = 72;

    private readonly Image[] portraits = new Image[Portraits];
    /// <summary>
    /// Each shape is the coloured backing of the portrait at the same index, and Build stacks the
    /// two.
    /// </summary>
    private readonly Shape[] frames = new Shape[Portraits];
    private Label title = null!;
    private Label numFrames = null!;
    private Node info = null!;
    private Node solved = null!;
    private Label extraDetectives = null!;
    private TextButton details = null!;
    private TextButton detectives = null!;
    private TextButton archive = null!;
    private TextButton arrest = null!;
    private Node face = null!;

    public Investigation Investigation { get; private set; } = null!;

    /// <summary>
    /// The card's own flag, set by Archive and not reset by Initialize.
    /// </summary>
    public bool IsArchived { get; private set; }

    public static InvestigationCard Create() => Make<InvestigationCard>();

    public void Initialize(Investigation investigation)
    {
        Investigation = investigation;
        Initialize();
    }

    /// <summary>
    /// Needs Investigation to be set already. It writes each part anew, so it can be run again on
    /// the same card.
    /// </summary>
    public void Initialize()
    {
        var investigation = Investigation;
        title.Text = investigation.Title;
        solved.Active = investigation.SequenceIsSolved;
        info.Active = !investigation.SequenceIsSolved;
        numFrames.Text = investigation.FramesFound.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Portray(0, investigation.LeadDetective);
        // A solved case shows only its lead, since CheckSolution releases the detectives.
        var assistants = investigation.SequenceIsSolved ? [] : investigation.Detectives;
        for (var j = 0; j < Portraits - 1; j++)
        {
            Portray(j + 1, j < assistants.Count ? assistants[j] : null);
        }

        // With more than three assistants the last portrait is blanked to make room for the count.
        // Five assistants show two faces and "+3", as 5 - 4 + 2 is 3; exactly three all fit and
        // the label is hidden.
        var overflow = assistants.Count > Portraits - 1;
        if (overflow)
        {
            Portray(Portraits - 1, null);
        }

        extraDetectives.Node.Active = overflow;
        extraDetectives.Text = "+" + (assistants.Count - Portraits + 2);
        foreach (var button in (TextButton[])[details, detectives, archive])
        {
            button.Node.Active = !investigation.SequenceIsSolved;
        }

        arrest.Node.Active = investigation.SequenceIsSolved;
    }

    public void ShowDetails() => Act(() => InvestigationScreen.Instance.Show(Investigation, Initialize));

    public void ShowDetectives() => Act(() => InvestigationDetectivesWindow.Instance.Show(Investigation, Initialize));

    /// <summary>Puts the case away: the card fades, and nothing on it answers any more.</summary>
    public void Archive() => Act(() =>
    {
        Investigation.Archive();
        IsArchived = true;
        face.Alpha = 0.45f;
        foreach (var button in (TextButton[])[details, detectives, archive, arrest])
        {
            button.Interactable = false;
        }

        // The selected button may be one just disabled, so the selection is dropped first and the
        // navigation group, if there is one, finds another.
        EventSystem.Selected = null;
        Node.FindAbove<UIGroupNavigation>()?.FixSelection();
    });

    /// <summary>
    /// Only closes the folder. The raids themselves were already handed to the day by SpawnArrests
    /// when the sequence was solved.
    /// </summary>
    public void ArrestTheSuspects() => Act(() => InvestigationsWindow.Instance.Close());

    protected override Node Build()
    {
        // The arrays must be filled before the row below is laid out, because it reads them at
        // once.
        for (var i = 0; i < Portraits; i++)
        {
            portraits[i] = Scenery().Sized(PortraitSize - 8, PortraitSize - 8).At(Anchor.Center);
            frames[i] = Fill(Inks.Slate, Space.Corner);
        }

        details = Secondary("InvestigationCardDetails", ShowDetails);
        detectives = Secondary("InvestigationCardDetectives", ShowDetectives);
        archive = Danger("InvestigationCardArchive", Archive);
        arrest = Primary("InvestigationCardArrest", ArrestTheSuspects);
        // The frame count and the solved stamp share one stack, and Initialize shows one of them.
        // Archive fades this inner node, not the outer one that is returned.
        face = IndexCard(
            Letterhead(title = Heading().OneLine()),
            Stack(
                info = Row(Caption("InvestigationCardFrames"), numFrames = Title().OneLine()).Spaced(Space.Tight),
                solved = Stamp(Heading("InvestigationCardSolved"), Inks.Red).Node),
            Row([.. Enumerable.Range(0, Portraits).Select(i => Stack(frames[i].At(Anchor.Fill), portraits[i])
                    .Sized(PortraitSize, PortraitSize)), extraDetectives = Title().OneLine()])
                .Spaced(Space.Tight).Aligned(Alignment.Center),
            ButtonBlock(details, detectives, archive, arrest)).Sized(Width, Height).Node;
        return Stack(face).Sized(Width, Height);
    }

    private static Node ButtonBlock(params IEnumerable<IElement> buttons) =>
        Grid((Width - (4 * Space.Normal)) / 2, TextButton.Height, columns: 2, gap: Space.Tight).Containing(buttons);

    private void Portray(int index, Employee? detective)
    {
        // The parent is the stack made in Build. Without a lead the first place disappears
        // altogether, while the other places keep an empty backing in the neutral colour.
        portraits[index].Node.Parent!.Active = detective is not null || index > 0;
        portraits[index].Node.Active = detective is not null;
        portraits[index].Picture = detective is null ? null : EmployeeDatabase.GetEmployeePortrait(detective.Id);
        frames[index].Color = (detective?.GetKnownPoliticalView(isCandidate: false) ?? PoliticalViewTypes.Neutral).GetColor();
    }

    // Once archived the card is a record, and none of its buttons may act on a case that has no detectives left.
    private void Act(Action action)
    {
        if (!IsArchived)
        {
            action();
        }
    }
}
