namespace BlueLedger.Game.Events.Climax;

/// <summary>The markers of one plan, in the order of their slots: Slot1 first, SlotD last, with gaps left empty.</summary>
public sealed class AssaultMarkerList(AssaultMarker?[] markers)
{
    public IEnumerable<AssaultMarker> Markers => markers.OfType<AssaultMarker>();

    public AssaultMarker? this[AssaultSlots slot] => slot == AssaultSlots.None ? null : markers[(int)slot - 1];

    /// <summary>The closest marker that has room for the unit and is nearer than the distance; the earlier on a tie.</summary>
    public AssaultMarker? GetNearestMarker(Vector2 screenPosition, bool isVehicle, float maxDistance)
    {
        AssaultMarker? nearest = null;
        var best = maxDistance;
        foreach (var marker in Markers)
        {
            if (marker.IsFull || marker.IsVehicleMarker != isVehicle)
            {
                continue;
            }

            var distance = Vector2.Distance(marker.Node.ScreenPosition, screenPosition);
            if (distance < best)
            {
                (nearest, best) = (marker, distance);
            }
        }

        return nearest;
    }

    public bool PutOnSlot(AssaultUnitObject unit, AssaultSlots slot) => this[slot]?.AddUnit(unit) ?? false;

    public void ClearAll()
    {
        foreach (var marker in Markers)
        {
            marker.ClearSlots();
        }
    }

    public void RemovePictures()
    {
        foreach (var marker in Markers)
        {
            marker.RemovePictures();
        }
    }

    /// <summary>A check of a plan's setup: each marker must stand at the index of its slot.</summary>
    public void VerifyMarkers()
    {
        for (var k = 0; k < markers.Length; k++)
        {
            if (markers[k] is { } marker && (int)marker.SlotType != k + 1)
            {
                Log.Error("Item is not correct, index: " + k);
            }
        }

        Log.Info("Verification Complete");
    }
}
