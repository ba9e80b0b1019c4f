namespace BlueLedger.Game.Events.Totems;

/// <summary>
/// While the officers drive to a riot, the chief's lawyer offers him something to show at the hearing. One piece of
/// evidence to an order, and the money goes at once.
/// </summary>
public sealed class TotemShopWindow : BaseWindowSingleton<TotemShopWindow>
{
    private const float SecondsBeforeClosing = 1;

    private TotemButton[] buttons = [];
    private Label message = null!;

    /// <summary>Something was bought since the shop opened.</summary>
    public bool Sold { get; private set; }

    public override WindowsLayers Layer => WindowsLayers.Affairs;

    public override bool StopsTime => false;

    public void Show(SpecialEvent e)
    {
        Sold = false;
        message.Text = e.AdvisorMessage;
        foreach (var button in buttons)
        {
            button.Initialize(e);
        }

        Open();
    }

    public void OnTotemBought()
    {
        Sold = true;
        foreach (var button in buttons)
        {
            button.IsInteractable = false;
        }

        After(SecondsBeforeClosing, Close);
    }

    protected override Node Build()
    {
        buttons = [new TotemButton(TotemTypes.BlameOfficer), new TotemButton(TotemTypes.BlameMafia)];
        return Folder(
                Heading("TotemShopTab"),
                Letterhead(Title("TotemShopTitle")),
                Row(
                    Column(
                        Card(
                            Fill(Inks.Mist).Containing(Scenery("Portraits/Advisor").Sized(240, 256)),
                            Heading("TotemShopAdvisorName").Centered()).Wide(272).Turned(-1.5f),
                        message = Body().InSize(22)).Spaced(Space.Normal).Wide(300),
                    Row(buttons.Select(Make)).Spaced(Space.Wide))
                .Spaced(Space.Wide).Aligned(Alignment.Start).Inset((0, Space.Tight)))
            .Wide(1192).Closable(Close);
    }
}
