/*
 * Announces that a case's frames are in order, lists its suspects and shows what the solving did
 * to its detectives. Show opens the window, plays the sound and starts Fill, which writes
 * everything at once and animates the changes a second later. The optional callback is run on
 * closing.
 */
namespace BlueLedger.Game.Investigations.Reports;

/// <summary>The wall is in order: who did it, and what the detectives who found the frames have learnt.</summary>
public sealed class SequenceSolvedWindow : BaseWindowSingleton<SequenceSolvedWindow>
{
    private const float SecondsBeforeTheChanges = 1;
    private const string SolvedSound = "Sounds/Investigations/CaseSolved";

    private Label message = null!;
    private Node suspectList = null!;
    private DetectivesReport detectives = null!;
    private Action? callback;

    public void Show(Investigation investigation, Action? callback)
    {
        this.callback = callback;
        Open();
        SoundUtility.PlayInterface(SolvedSound);
        Run(Fill(investigation));
    }

    protected override Node Build()
    {
        Node lead = Row(), others = Row().Spaced(Space.Tight);
        detectives = new DetectivesReport(lead, others);
        return Sheet(
            Letterhead(Title("SequenceSolvedTitle")),
            message = Typed(),
            suspectList = Column().Spaced(Space.Tight),
            Row(Column(Caption("SequenceSolvedLead"), lead), Column(Caption("SequenceSolvedAssistants"), others))
                .Spaced(Space.Wide),
            Buttons(Primary("Proceed", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));
    }

    protected override void OnClose() => Callbacks.RunOnce(ref callback);

    private IEnumerable<Wait> Fill(Investigation investigation)
    {
        detectives.Clear();
        suspectList.DestroyChildren();
        // Only a count of exactly 1 takes the singular text.
        message.Text = Localize(investigation.NumSuspects == 1 ? "SuspectListMessageSigular" : "SuspectListMessagePlural");
        // Names and descriptions are read by the same index, so each needs at least NumSuspects
        // entries. Descriptions may be missing altogether, and then a line holds the name alone.
        for (var i = 0; i < investigation.NumSuspects; i++)
        {
            var line = "- " + investigation.SuspectNames[i];
            if (investigation.SuspectDescriptions is { } descriptions)
            {
                line += ", " + descriptions[i];
            }

            suspectList.Add(Typed().Saying(line));
        }

        // Dead assistants are left out here, while a dead lead still gets his card, without a
        // change.
        detectives.Fill(investigation, investigation.SequenceFinishedProfessionalismChanges, withTheDead: false);
        yield return Wait.Seconds(SecondsBeforeTheChanges);
        detectives.Play();
    }
}
