namespace BlueLedger.Game.Events.SideQuests;

/// <summary>Answers a side job: the man who asks, what he wants, and only as many places as he has asked for.</summary>
public sealed class SideQuestDispatchWindow : DispatchWindowSingletone<SideQuestDispatchWindow>
{
    public const int OfficerSlots = 4;

    private const float PortraitSize = 150;

    private Label name = null!;
    private Image portrait = null!;

    protected override Node Build() =>
        Dossier(
            Heading("SideQuestTab"),
            Letterhead(name = Look.Title().OneLine(), Address = Body().Inked(Inks.Pencil).RightAligned().OneLine()),
            Row(
                portrait = Art().Sized(PortraitSize, PortraitSize),
                Description = Typed().Growing()).Spaced(Space.Normal),
            Form(ResourceSlot.ForOfficers(OfficerSlots, mandatory: 1), Requirements = Caption()))
        .Closable(Close);

    protected override void OnInitialize(Assignment assignment)
    {
        var quest = (SideQuest)assignment;
        name.Text = quest.Name;
        portrait.Picture = quest.Portrait;
        EnableSlots(quest.NumCops);
    }

    protected override string GenerateRequirementText() => Localize("SideQuestRequirement");
}
