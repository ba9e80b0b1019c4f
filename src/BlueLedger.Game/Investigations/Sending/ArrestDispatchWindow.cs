/*
 * Lets the player pick officers, a SWAT team and a paddy wagon for a raid, and shows the lead
 * detective's card beside them. OnInitialize fills the window for one arrest, OnOpen may put a
 * one-time lesson in front of it, and OnSendPressed checks on the lead before the raid leaves. The
 * card list is switched off while the lesson or the question is up, and each callback switches it
 * on again.
 */
namespace BlueLedger.Game.Investigations.Sending;

/// <summary>Sends officers to raid one place where a solved case's suspects may be, with its lead detective.</summary>
public sealed class ArrestDispatchWindow : DispatchWindowSingletone<ArrestDispatchWindow>
{
    public const int OfficerSlots = 4;
    public const int RequiredOfficers = 2;

    private Label tab = null!;
    private Label windowTitle = null!;
    private ResourceCard leadCard = null!;
    private GangBox gangInfoRoot = null!;
    private Node leadPlace = null!;
    private InvestigationArrest? arrest;
    /// <summary>
    /// True once the player has agreed to go without the lead; cleared for each assignment, so the
    /// consent covers one raid only.
    /// </summary>
    private bool asked;

    protected override Node Build()
    {
        leadPlace = Stack().Sized(EmployeeCard.Width, EmployeeCard.Height);
        var folder = Dossier(
            tab = Heading(),
            Letterhead(windowTitle = Look.Title().OneLine(), Address = Body().Inked(Inks.Pencil).RightAligned().OneLine()),
            Row(
                Column(Caption("ArrestLeadDetective").InSize(Fonts.Smallest).Centered(), leadPlace)
                    .Spaced(Space.Tight).Wide(EmployeeCard.Width + Space.Normal),
                Description = Typed().Growing()).Spaced(Space.Normal).AtLeast(height: EmployeeCard.Height + 40),
            Form(
                [
                    .. ResourceSlot.ForOfficers(OfficerSlots, mandatory: RequiredOfficers),
                    Make(new ResourceSlot { SlotType = ResourceTypes.Swat }),
                    Make(new ResourceSlot { SlotType = ResourceTypes.PaddyWagon }),
                ],
                Requirements = Caption()));
        gangInfoRoot = Make<GangBox>();
        folder.Add(gangInfoRoot.At(Anchor.TopRight, -Space.Wide, -Space.Wide));
        return folder.Closable(Close);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        // Another kind of assignment gives null here, and the steps below allow for it with an
        // empty title, no gang box and no lead card.
        arrest = assignment as InvestigationArrest;
        tab.Text = Localize("ArrestCallTab");
        windowTitle.Text = arrest?.ArrestTitle ?? "";
        if (arrest?.Investigation is { } investigation)
        {
            gangInfoRoot.Initialize(investigation);
        }
        else
        {
            gangInfoRoot.Node.Active = false;
        }

        // The window is used again for other raids, so the previous lead's card has to go first.
        leadPlace.DestroyChildren();
        if (arrest?.LeadDetective is { } lead)
        {
            leadCard = leadPlace.Add(ResourceCard.Create(lead));
            leadCard.SetListElementSize(1);
            // The lead's card is for information only and fills none of the slots, so it must not
            // be dragged.
            leadCard.DraggingDisabled = true;
            leadCard.DontShowFullTimerIfWorkingOnACase = true;
            if (!lead.IsWorkingToday)
            {
                leadCard.EmployeeCard?.GrayOutCard();
            }
        }

        asked = false;
    }

    protected override void OnOpen()
    {
        var lessons = GameSettings.Current.Tutorial;
        if (lessons is { IsEnabled: true, ShownArrest: false } && !GameManager.State.IsSandbox
            && GameManager.State.Day >= Tuning.InvestigationIntroductionDay)
        {
            // The flag is saved before the lesson appears, so it does not come back even if the
            // game ends while it is open.
            lessons.ShownArrest = true;
            GameSettings.Current.Save();
            DeactivateCardList();
            GenericTutorialSingletonWindow.Instance.Show(
                Localize("ArrestTutorial3Title"), Localize("ArrestTutorial3"), Localize("Proceed"), () =>
                {
                    ActivateCardList();
                    FreeTwoOfficers();
                });
        }

        base.OnOpen();
    }

    /// <summary>The lesson asks for two officers, so two are called back from their drive home if need be.</summary>
    private static void FreeTwoOfficers()
    {
        var free = 0;
        // Goes through the shift in order, passing over detectives and the dead, and stops at the
        // second free officer. One officer who is already free counts as the first, so at most one
        // more is needed.
        foreach (var officer in GameManager.State.Employees.CurrentShift.Where(static cop => !cop.IsDead && !cop.IsDetective))
        {
            if (officer is { TravelTimer: > 0, IsGoingBack: true })
            {
                officer.GoBackInstantly();
            }

            // The timer is read after the call back, so an officer just freed can count as well.
            // The counter goes up only for a timer of 0, because the second half of the test is
            // not reached otherwise.
            if (officer.TravelTimer == 0 && ++free == RequiredOfficers)
            {
                break;
            }
        }

        // The cards on the map would otherwise still show the officers as they were before.
        MapCardList.Instance?.UpdateCards();
    }

    /// <summary>
    /// The number comes from the constant that also sets the mandatory slots, so text and form
    /// agree.
    /// </summary>
    protected override string GenerateRequirementText() =>
        $"{Localize("DispatchRequirementOfficer", RequiredOfficers)} {Localize("DispatchRequirementAnd")} " +
        $"{Localize("DispatchRequirementArrestLeadDetective")}.";

    /// <summary>Without the lead a raid may go wrong, so the chief is asked once whether to go without him.</summary>
    protected override bool OnSendPressed()
    {
        var lead = arrest?.LeadDetective;
        // No lead at all also gives false, since null does not match the pattern.
        var available = lead is { TravelTimer: 0, IsWorkingToday: true, IsDead: false };
        // Written on every press, before any question, so the raid carries whether the lead was
        // there; after a yes it remains false.
        arrest?.LeadDetectiveAvailable = available;
        if (available || asked)
        {
            return base.OnSendPressed();
        }

        DeactivateCardList();
        // The answer arrives later through this callback. A yes sets asked before calling Send, so
        // a further pass through this method goes straight to the base; a no leaves it unset, and
        // the next press asks again.
        ConfirmationWindow.Instance.Show(Localize("ArrestNoLeadDetectiveWarning"), yes =>
        {
            ActivateCardList();
            if (yes)
            {
                asked = true;
                Send();
            }
        });
        // This press sends nothing by itself while the question is open.
        return false;
    }
}
