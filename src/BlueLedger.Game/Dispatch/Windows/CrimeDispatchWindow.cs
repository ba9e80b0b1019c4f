namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>Answers a crime call.</summary>
public sealed class CrimeDispatchWindow : DispatchWindowSingletone<CrimeDispatchWindow>
{
    public const int OfficerSlots = 10;

    private Label tab = null!;
    private Crime crime = null!;
    private bool tutorialShown;

    protected override int MaxCops => crime.MaxCops;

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
        Image!.Containing(Make<LoationSnowOverlay>());
        return folder.Closable(Close);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        crime = (Crime)assignment;
        tab.Text = Localize("DispatchCallTab", string.Concat(crime.Id.Where(char.IsDigit)));
        EnableSlots(crime.MaxCops);
        SwatSlot!.SlotEnabled = crime.CanSendSwat;
        PaddyWagonSlot!.SlotEnabled = crime.CanSendPaddyWagon;
    }

    protected override void OnOpen()
    {
        var lessons = GameSettings.Current.Tutorial;
        if (!tutorialShown && lessons.IsDueOn(Tuning.GameIntroductionDay))
        {
            ShowTutorial("DispatchTutorial1Title", "DispatchTutorial1", Make<SlotDemonstration>());
        }
        else if (!tutorialShown && lessons.IsDueOn(Tuning.PaddyWagonIntroductionDay) && crime.CanSendPaddyWagon)
        {
            ShowTutorial(
                "PaddyWagonTutorial1Title", "PaddyWagonTutorial1", SupportCard.Create(ResourceTypes.PaddyWagon));
        }

        base.OnOpen();
    }

    private void ShowTutorial(string titleTextId, string textId, IElement illustration)
    {
        tutorialShown = true;
        var page = new GenericTutorialWindow { Illustration = Row(illustration).Justified(Alignment.Center) };
        GenericTutorialWindow.Place(page)
            .Show(Localize(titleTextId), Localize(textId), Localize("Proceed"), ActivateCardList);
    }
}
