/*
 * Looks anew each frame for a dispatch window on the map, takes the record of its assignment, and
 * shows that record's scores on a plate at the top of the screen. Without a record the plate is
 * hidden.
 */
namespace BlueLedger.Game.Platform.Debugging;

/// <summary>On the map, the points that the open call or case needs for each result, and whether it is a false alarm.</summary>
public sealed class DebugMissionInfo : View
{
    public Node Root { get; private set; } = null!;

    public Label NeededJPText { get; } = Caption().Inked(Inks.Card).OneLine();

    public Node FalseAlarm { get; private set; } = null!;

    protected override Node Build()
    {
        FalseAlarm = Stamp(Caption().Saying("FALSE ALARM"), Inks.Red).Node;
        Root = Plate(Row(Caption().Saying("Points needed:").Inked(Inks.Mist), NeededJPText, FalseAlarm)
            .Spaced(Space.Tight).Padded((Space.Normal, Space.Tight))).Node;
        // The plate lies over the map, so clicks must pass through it.
        Root.BlocksPointer = false;
        return Stack(Root.At(Anchor.Top, 0, -64).Pivoted(0.5f, 1));
    }

    protected override void Update()
    {
        // A crime is looked for first, and an investigation only when no crime is found; an
        // investigation never counts as a false alarm. The cast gives the branches a common record
        // type.
        var (record, isFalseAlarm) = Stage.SceneName != "Map" ? (null, false)
            : Open<CrimeDispatchWindow>()?.Assignment is Crime crime ? (crime.GetData(), crime.GetData().IsFalseAlarm)
            : Open<InvestigationDispatchWindow>()?.Assignment is StaticInvestigation investigation
                ? ((CallData?)investigation.GetData(), false)
            : (null, false);
        // Only the plate is switched off, not this view, whose Update must keep running to bring
        // it back.
        Root.Active = record is not null;
        if (record is not null)
        {
            FalseAlarm.Active = isFalseAlarm;
            NeededJPText.Text = string.Join(", ", record.Scores);
        }
    }

    /// <summary>
    /// A window still sliding in or out gives null, as does one that is not open.
    /// </summary>
    private static T? Open<T>()
        where T : BaseWindow => WindowManager.OpenWindows.OfType<T>().FirstOrDefault(window => window.CompletelyOpen);
}
