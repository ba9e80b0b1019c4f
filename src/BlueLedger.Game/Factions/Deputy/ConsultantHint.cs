/*
 * Shows a note on a case only while the consulting detective is hired, telling whether the
 * investigation has all its correct frames. Build lays out a tick and two alternative captions,
 * and Initialize picks which of them are visible.
 */
namespace BlueLedger.Game.Factions.Deputy;

/// <summary>
/// The consulting detective's pencilled note on a case: whether every picture that the answer needs is already in.
/// </summary>
public sealed class ConsultantHint : View
{
    public Node Root => Node;

    public Drawing Icon { get; private set; } = null!;

    public Label HaveAllFrames { get; private set; } = null!;

    public Label DontHaveAllFrames { get; private set; } = null!;

    public void Initialize(Investigation investigation)
    {
        // Deputy.BuyConsultingDetective sets this flag; without it the case is not examined at
        // all.
        Root.Active = GameManager.State.Deputy.HiredConsultingDetective;
        if (Root.Active)
        {
            // The tick goes with the first caption: a complete case gives true, true, false, an
            // incomplete one false, false, true.
            var complete = investigation.HasAllCorrectFrames;
            (Icon.Node.Active, HaveAllFrames.Node.Active, DontHaveAllFrames.Node.Active) = (complete, complete, !complete);
        }
    }

    protected override Node Build() =>
        Card(
            Row(
                Icon = Sketch(static (painter, rect) => DrawTick(painter, rect, new Pen(Inks.Pencil, 6, RoundEnds: true)))
                    .Sized(32, 28),
                HaveAllFrames = Body("ConsultantHaveAllFrames").Inked(Inks.Pencil),
                DontHaveAllFrames = Body("ConsultantDontHaveAllFrames").Inked(Inks.Pencil))
            .Spaced(Space.Tight).Aligned(Alignment.Center))
        .Padded((Space.Normal, Space.Tight)).Turned(-2).SwitchedOff().Node;
}
