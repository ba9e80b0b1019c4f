/*
 * Fills the shared dispatch window for a crime. Build lays out the officer places followed by one
 * SWAT and one paddy wagon place, and OnInitialize then enables as many as the crime allows.
 * OnOpen may lay a lesson over the window before handing on to the base, which wakes the card
 * strip. Sending, refusing and the officers' reluctance are left to the base class, which reads
 * MaxCops for the last.
 */
namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>Answers a crime call.</summary>
public sealed class CrimeDispatchWindow : DispatchWindowSingletone<CrimeDispatchWindow>
{
    public const int OfficerSlots = 10;

    private Label tab = null!;
    private Crime crime = null!;
    private bool tutorialShown;

    protected override int MaxCops => crime.MaxCops;

    /// <summary>
    /// Each read makes a new tutorial window, so read it only where it is about to be shown.
    /// </summary>
    private static GenericTutorialWindow CiPTutorialWindow => Lesson(Make<SlotDemonstration>());

    private static GenericTutorialWindow PaddyWagonTutorialWindow =>
        Lesson(SupportCard.Create(ResourceTypes.PaddyWagon));

    protected override Node Build()
    {
        var folder = Dossier(
            tab = Heading(),
            Headline(),
            Description = Typed(),
            Form(
                [
                    .. ResourceSlot.ForOfficers(OfficerSlots, mandatory: 1),
                    Make(new ResourceSlot { SlotType = ResourceTypes.Swat }),
                    Make(new ResourceSlot { SlotType = ResourceTypes.PaddyWagon }),
                ],
                Requirements = Caption()));
        // Dossier creates Image, so the snow can only be added after that call.
        Image!.Containing(Make<LoationSnowOverlay>());
        return folder.Closable(Close);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        crime = (Crime)assignment;
        // Only the digits of the id reach the tab: an id such as "A12b" gives "12".
        tab.Text = Localize("DispatchCallTab", string.Concat(crime.Id.Where(char.IsDigit)));
        // EnableSlots sets every slot by its index, the SWAT and wagon slots at the end included,
        // so it must run before the two lines that set those by what the crime allows.
        EnableSlots(crime.MaxCops);
        SwatSlot!.SlotEnabled = crime.CanSendSwat;
        PaddyWagonSlot!.SlotEnabled = crime.CanSendPaddyWagon;
    }

    protected override void OnOpen()
    {
        var lessons = GameSettings.Current.Tutorial;
        if (!tutorialShown && lessons.IsDueOn(Tuning.GameIntroductionDay))
        {
            ShowTutorial(CiPTutorialWindow, "DispatchTutorial1Title", "DispatchTutorial1");
        }
        else if (!tutorialShown && lessons.IsDueOn(Tuning.PaddyWagonIntroductionDay) && crime.CanSendPaddyWagon)
        {
            ShowTutorial(PaddyWagonTutorialWindow, "PaddyWagonTutorial1Title", "PaddyWagonTutorial1");
        }

        base.OnOpen();
    }

    private static GenericTutorialWindow Lesson(IElement illustration) =>
        new() { Illustration = Row(illustration).Justified(Alignment.Center) };

    private void ShowTutorial(GenericTutorialWindow page, string titleTextId, string textId)
    {
        // One flag serves both lessons, so a window instance shows at most one of them.
        tutorialShown = true;
        GenericTutorialWindow.Place(page)
            .Show(Localize(titleTextId), Localize(textId), Localize("Proceed"), ActivateCardList);
    }
}
