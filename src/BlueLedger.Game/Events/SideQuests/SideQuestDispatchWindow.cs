namespace BlueLedger.Game.Events.SideQuests;

/// <summary>Answers a side job: the man who asks, what he wants, and only as many places as he has asked for.</summary>
public sealed class SideQuestDispatchWindow : DispatchWindowSingletone<SideQuestDispatchWindow>
{
    public const int OfficerSlots = 4;

    private const float PortraitWidth = 120;
    private const float PortraitHeight = 128;

    private Label name = null!;
    private Image portrait = null!;

    /// <summary>The man who asks is pinned to the corner of the picture, like a snapshot clipped to a file.</summary>
    protected override Node Build()
    {
        var folder = Dossier(
            Heading("SideQuestTab"),
            Letterhead(name = Look.Title().OneLine(), Address = Body().Inked(Inks.Pencil).RightAligned().OneLine()),
            Description = Typed(),
            Form(ResourceSlot.ForOfficers(OfficerSlots, mandatory: 1), Requirements = Caption()));
        Image!.Containing(
            Card(portrait = Art().Sized(PortraitWidth, PortraitHeight)).Turned(2).At(Anchor.TopRight, -16, -16));
        return folder.Closable(Close);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        var quest = (SideQuest)assignment;
        name.Text = quest.Name;
        portrait.Picture = quest.Portrait;
        EnableSlots(quest.NumCops);
    }

    protected override string GenerateRequirementText() => Localize("SideQuestRequirement");
}
