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
        if (!tutorialShown && DueTutorial() is { } tutorial)
        {
            tutorialShown = true;
            tutorial.Show(ActivateCardList);
        }

        base.OnOpen();
    }

    private static GenericTutorialWindow Lesson(string prefix, IElement illustration) =>
        GenericTutorialWindow.Place(new GenericTutorialWindow { Illustration = Row(illustration).Justified(Alignment.Center) })
            .Saying(prefix, 1);

    private GenericTutorialWindow? DueTutorial() => GameSettings.Current.Tutorial switch
    {
        var lessons when lessons.IsDueOn(Tuning.GameIntroductionDay) => Lesson("DispatchTutorial", Make<SlotDemonstration>()),
        var lessons when lessons.IsDueOn(Tuning.PaddyWagonIntroductionDay) && crime.CanSendPaddyWagon =>
            Lesson("PaddyWagonTutorial", SupportCard.Create(ResourceTypes.PaddyWagon)),
        _ => null,
    };
}
