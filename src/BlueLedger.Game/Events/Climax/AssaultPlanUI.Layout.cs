/*
 * Holds the marker tables of both plans and builds the drawn board from them. Build takes this
 * plan's table, places one marker per row over the picture and gathers them in Markers, which the
 * drag code searches for a place to drop. The static capacity methods read the same tables without
 * building a view, so a changed row alters both the board and the counts.
 */
namespace BlueLedger.Game.Events.Climax;

// The two plans as drawn: where each marker stands on the drawing, and how many units it holds.
public sealed partial class AssaultPlanUI
{
    public const float Width = 1040;
    public const float Height = 720;

    private static readonly (AssaultSlots Slot, float X, float Y, int Capacity)[] SlaughterHouseMarkers =
    [
        (AssaultSlots.Slot1, 170, 668, 1), (AssaultSlots.Slot2, 880, 500, 1), (AssaultSlots.Slot3, 770, 330, 3),
        (AssaultSlots.Slot4, 440, 548, 3), (AssaultSlots.Slot5, 930, 210, 1), (AssaultSlots.Slot6, 90, 360, 1),
        (AssaultSlots.Slot7, 200, 455, 2), (AssaultSlots.Slot8, 560, 84, 2), (AssaultSlots.Slot9, 300, 170, 2),
        (AssaultSlots.Slot10, 770, 170, 2), (AssaultSlots.Slot11, 640, 150, 1), (AssaultSlots.Slot12, 790, 420, 1),
        (AssaultSlots.SlotA, 130, 120, 1), (AssaultSlots.SlotB, 500, 612, 1), (AssaultSlots.SlotC, 40, 250, 1),
        (AssaultSlots.SlotD, 930, 84, 1),
    ];

    private static readonly (AssaultSlots Slot, float X, float Y, int Capacity)[] CityHallMarkers =
    [
        (AssaultSlots.Slot1, 290, 590, 1), (AssaultSlots.Slot2, 880, 610, 1), (AssaultSlots.Slot3, 100, 150, 1),
        (AssaultSlots.Slot4, 900, 260, 1), (AssaultSlots.Slot5, 490, 450, 3), (AssaultSlots.Slot6, 260, 330, 3),
        (AssaultSlots.Slot7, 640, 450, 2), (AssaultSlots.Slot8, 740, 350, 2), (AssaultSlots.Slot9, 160, 420, 2),
        (AssaultSlots.Slot10, 470, 118, 2), (AssaultSlots.Slot11, 260, 200, 2), (AssaultSlots.Slot12, 560, 250, 1),
    ];

    /// <summary>How many units the plan's marker of that slot holds; 0 where the plan has none.</summary>
    public static int CapacityOf(AssaultPlans plan, AssaultSlots slot) =>
        Array.Find(LayoutOf(plan), marker => marker.Slot == slot).Capacity;

    /// <summary>
    /// Relies on the enum's order, with infantry slots up to Slot12: the slaughterhouse adds up to
    /// 20 places, City Hall to 21.
    /// </summary>
    public static int InfantryCapacityOf(AssaultPlans plan) =>
        LayoutOf(plan).Where(static marker => marker.Slot <= AssaultSlots.Slot12).Sum(static marker => marker.Capacity);

    /// <summary>
    /// The slaughterhouse has four vehicle places, SlotA to SlotD; City Hall has no such rows, so
    /// its sum is 0.
    /// </summary>
    public static int VehicleCapacityOf(AssaultPlans plan) =>
        LayoutOf(plan).Where(static marker => marker.Slot > AssaultSlots.Slot12).Sum(static marker => marker.Capacity);

    private static (AssaultSlots Slot, float X, float Y, int Capacity)[] LayoutOf(AssaultPlans plan) =>
        plan == AssaultPlans.SlaughterHouse ? SlaughterHouseMarkers : CityHallMarkers;

    protected override Node Build()
    {
        var layout = LayoutOf(plan);
        // Indexed by slot value less one, as AssaultMarkerList looks them up, so SlotD's value is
        // the length. Slots that the table lacks stay null, and the list passes over them.
        var markers = new AssaultMarker?[(int)AssaultSlots.SlotD];
        var board = Stack(Scenery(PicturePath).At(Anchor.Fill)).Sized(Width, Height);
        foreach (var (slot, x, y, capacity) in layout)
        {
            // Drawn with y down from the top left, as the picture is.
            var marker = Make(new AssaultMarker(slot, capacity));
            markers[(int)slot - 1] = marker;
            // Moves the origin to the centre and turns y upward: the slaughterhouse's Slot1 at
            // (170, 668) lands at (-350, -308).
            board.Add(marker.Node.At(Anchor.Center, x - (Width / 2), (Height / 2) - y));
        }

        Markers = new AssaultMarkerList(markers);
        return board;
    }

    private string PicturePath => "Climax/Plans/" + plan;
}
