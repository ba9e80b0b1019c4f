/*
 * Shows one report at a time: a Show method picks the script of stages, and Report starts it or,
 * while the window is open, queues it. A start stores the outcome, lowers the flags, opens and
 * clears the window, fills in the heading and runs the script through Unfold, which raises
 * allAnimationsDone at the end. Until then Close only raises shouldSkipAnimation; afterwards it
 * closes the window, by way of the loot when some was found. OnClose brings up the case-closed
 * window and the next waiting report.
 */
namespace BlueLedger.Game.Dispatch.Reports;

/// <summary>Tells how a call ended, a line at a time. Until the last line its button only hurries it.</summary>
public sealed partial class CrimeReportWindow : BaseWindowSingleton<CrimeReportWindow>
{
    private const float PauseSeconds = 1;
    private const string TestLoot = "LOOT_HEROIN";

    private readonly Queue<Action> waitingReports = [];
    private readonly List<EmployeeCardReport> reportCards = [];
    /// <summary>
    /// Null for a trap and for an unattended case, so its readers have to allow for that.
    /// </summary>
    private CrimeResult? result;
    private Investigation? closedCase;
    private bool allAnimationsDone;
    private bool shouldSkipAnimation;
    private bool shownTutorial;
    private bool changeUp;
    private bool changeDown;
    private int imagesShown;

    public void Show(Crime crime) => Report(crime, crime.Result, CrimeStages(crime));

    /// <summary>A case that no detective reached before the end of the shift.</summary>
    public void Show(Investigation investigation) =>
        Report(investigation, null, UnattendedStages());

    /// <summary>A raid. When it closed its case, the case-closed window follows it.</summary>
    public void Show(InvestigationArrest arrest)
    {
        Report(arrest, arrest.Result, ArrestStages(arrest));
        closedCase = arrest is { IsWrongPlace: false, Investigation: { CaseIsClosed: true } closed } ? closed : null;
    }

    /// <summary>One of the mafia's ambushes, from which nobody comes back.</summary>
    public void ShowTrap(Assignment trap) => Report(trap, null, TrapStages(trap));

    /// <summary>For the developers: every kind of line, on the current shift's first six, with loot to sell.</summary>
    public void ShowTest()
    {
        // Set before the script runs, because TestStages reads the dead cops from it and
        // SetCloseButton the loot.
        result = new CrimeResult { FoundLoot = new Loot(TestLoot) };
        shouldSkipAnimation = false;
        Open();
        Clear();
        (title.Text, crimeImage.Picture, closeButton.Text) = ("Test report", null, Localize("Skip"));
        specialReportText.ShowIfAny(null);
        Run(Unfold(TestStages()));
    }

    public override void Close()
    {
        if (!allAnimationsDone)
        {
            // The flag stays up until the next report starts, so one press ends the current pause
            // and the later ones too, and the remaining lines appear at once.
            shouldSkipAnimation = true;
        }
        else if (result?.FoundLoot is { } loot)
        {
            imageListAnimator.SetBool(FillParameter, true);
            lootUI.Show(loot, ContinueClosing);
        }
        else
        {
            ContinueClosing();
        }
    }

    protected override void OnClose()
    {
        if (closedCase is { ShownResult: false } investigation)
        {
            // Forgotten before the window shows, so that a later close does not present the same
            // case again.
            closedCase = null;
            CaseClosedWindow.Instance.Show(investigation, () =>
            {
                if (investigation.LeadDetective is { } lead)
                {
                    lead.IsWorkingOnACase = false;
                }

                investigation.RemoveAllNonLeadDetectives();
            });
        }

        // A close starts at most one waiting report; the others wait for the closes that follow.
        if (waitingReports.TryDequeue(out var next))
        {
            next();
        }
    }

    private void Report(Assignment assignment, CrimeResult? outcome, IEnumerable<Wait> stages)
    {
        if (IsOpen)
        {
            // The stages have not been stepped through yet, so a waiting report adds nothing to
            // the one on screen and plays from its beginning later.
            waitingReports.Enqueue(() => Report(assignment, outcome, stages));
            return;
        }

        result = outcome;
        allAnimationsDone = shouldSkipAnimation = false;
        Open();
        Clear();
        SetBasicInfo(assignment);
        Run(Unfold(stages));
    }

    private IEnumerable<Wait> Unfold(IEnumerable<Wait> stages)
    {
        yield return Wait.For(stages);
        SetCloseButton();
        allAnimationsDone = true;
    }

    /// <summary>
    /// The button promises to proceed when there is loot, because Close then shows the loot first.
    /// </summary>
    private void SetCloseButton() => closeButton.Text = Localize(result?.FoundLoot is null ? "Close" : "Proceed");

    private void ContinueClosing()
    {
        base.Close();
        result = null;
    }

    private void Clear()
    {
        reportListRoot.DestroyChildren();
        resourcesListRoot.DestroyChildren();
        reportCards.Clear();
        Array.ForEach(images, image => image.SwitchedOff());
        (imagesShown, changeUp, changeDown) = (0, false, false);
        MakeRoomFor(cards: 0);
    }

    private void SetBasicInfo(Assignment assignment)
    {
        title.Text = assignment.TitleWithPlace;
        crimeImage.Picture = assignment.Image ?? assignment.Location?.Image;
        specialReportText.ShowIfAny(result?.SpecialReport);
        closeButton.Text = Localize("Skip");
    }

    private void AddResourceCards(Assignment assignment, int lines = LinesWithUnits)
    {
        // Without cards reportCards stays empty and both change flags stay false, so
        // PlayProfessionalismAnimation does nothing and returns false.
        if (!assignment.SuccessfullyArrived)
        {
            return;
        }

        foreach (var cop in assignment.AllocatedResources.OfType<Employee>())
        {
            var card = resourcesListRoot.Add(EmployeeCardReport.Create(cop));
            if (result is not null && result.ProfessionalismChanges.TryGetValue(cop.Id, out var change))
            {
                card.InitializeProfessionalism(change.Original, change.Change);
                // The flags gather over all cops: changes of +2 and -1 set both, and a change of 0
                // sets neither, though its card still joins the animation.
                changeUp |= change.Change > 0;
                changeDown |= change.Change < 0;
                reportCards.Add(card);
            }
        }

        resourcesListRoot.Containing(
            assignment.HasPaddyWagon ? SupportCard.Create(ResourceTypes.PaddyWagon) : null,
            assignment.HasSwat ? SupportCard.Create(ResourceTypes.Swat) : null);
        // Counted last, so that the support cards are included.
        MakeRoomFor(resourcesListRoot.Children.Count, lines);
    }

    /// <returns>Whether anyone gained or lost anything.</returns>
    private bool PlayProfessionalismAnimation()
    {
        reportCards.ForEach(card => card.PlayProfessionalismAnimation());
        if (changeUp || changeDown)
        {
            // One sound stands for the whole group, and a single gain is enough for the rising
            // one, even if others lost.
            SoundUtility.PlayInterface(changeUp ? ProfessionalityUpSound : ProfessionalityDownSound);
        }

        return changeUp || changeDown;
    }

    private void AddLine(string text, bool isGood, Picture? picture = null, string? sound = null)
    {
        CrimeReportItem.Write(reportListRoot, text, isGood);
        if (picture is not null)
        {
            // Pictures fill the places in order, and a line without one takes no place. There is
            // no bounds check, so a script must not show more pictures than images holds.
            images[imagesShown++].Show(picture);
        }

        if (sound is not null)
        {
            SoundUtility.PlayInterface(sound);
        }
    }

    private Wait WaitForSecondsOrSkip(float seconds = PauseSeconds)
    {
        // The end is fixed when the script reaches this pause, not when the report was requested.
        var end = Time.Elapsed + seconds;
        return Wait.Until(() => shouldSkipAnimation || Time.Elapsed >= end);
    }
}
