namespace BlueLedger.Game.Events.Climax;

/// <summary>A position on the assault plan, with room for one to three units side by side.</summary>
public sealed class AssaultMarker(AssaultSlots slotType, int capacity) : View
{
    public const float PlaceSize = 64;
    private const float LabelSize = 44;

    private readonly List<AssaultUnitObject> units = [];
    private Node[] places = [];
    private Shape ring = null!;
    private bool isReserving;

    public AssaultSlots SlotType => slotType;

    public bool IsVehicleMarker => slotType > AssaultSlots.Slot12;

    public bool IsFull => units.Count >= capacity;

    public int Capacity => capacity;

    public IReadOnlyList<AssaultUnitObject> Units => units;

    /// <summary>The places drawn: those taken, one more while a unit hovers near, and always at least one.</summary>
    public int PlacesShown => places.Count(static place => place.Active);

    public string Label => slotType.ToString()["Slot".Length..];

    public bool AddUnit(AssaultUnitObject unit)
    {
        if (IsFull)
        {
            return false;
        }

        isReserving = false;
        (unit.Unit.CurrentSlot, unit.Marker) = (slotType, this);
        units.Add(unit);
        unit.Node.SetParent(Node);
        unit.Node.Scale = Vector2.One;
        UpdateSlots();
        return true;
    }

    /// <summary>The unit's slot stays as it was until it is placed again or goes back to the squad.</summary>
    public void RemoveUnit(AssaultUnitObject unit)
    {
        units.Remove(unit);
        unit.Marker = null;
        UpdateSlots();
    }

    /// <returns>Where on the screen a unit brought here would stand.</returns>
    public Vector2 ReserveSlot()
    {
        isReserving = true;
        UpdateSlots();
        return places[Math.Min(units.Count, capacity - 1)].ScreenPosition;
    }

    public void ReleaseSlot()
    {
        isReserving = false;
        UpdateSlots();
    }

    public void ClearSlots()
    {
        foreach (var unit in units)
        {
            unit.Unit.CurrentSlot = AssaultSlots.None;
            unit.Node.Destroy();
        }

        units.Clear();
        isReserving = false;
        UpdateSlots();
    }

    /// <summary>Takes the pictures off, and leaves the units where the plan has them, to be drawn again.</summary>
    public void RemovePictures()
    {
        units.ForEach(static unit => unit.Node.Destroy());
        units.Clear();
        isReserving = false;
        UpdateSlots();
    }

    /// <summary>Shows as many places as are taken or about to be, and closes the ranks.</summary>
    public void UpdateSlots()
    {
        var shown = Math.Max(units.Count + (isReserving ? 1 : 0), 1);
        for (var i = 0; i < places.Length; i++)
        {
            places[i].Active = i < shown;
        }

        ring.Outline = new Pen(isReserving ? Inks.Amber : Inks.Paper, isReserving ? 5 : 3);
        for (var i = 0; i < units.Count; i++)
        {
            units[i].Node.Position = places[i].Position;
        }
    }

    protected override Node Build()
    {
        // The places run to the right of the number, so that the numbers stay readable under a full marker.
        places = [.. Enumerable.Range(0, capacity).Select(static i =>
            Disc(Inks.Ink.WithAlpha(0.35f), PlaceSize).At(Anchor.Center, (LabelSize / 2) + 8 + (PlaceSize / 2) + (i * (PlaceSize + 6)), 0).Node)];
        ring = Disc(IsVehicleMarker ? Inks.Red : Inks.Ink, LabelSize);
        var label = Heading().InSize(26).Inked(Inks.Paper).Centered().At(Anchor.Center);
        label.Text = Label;
        return Stack([ring.Containing(label).At(Anchor.Center), .. places]).Sized(LabelSize, LabelSize);
    }

    protected override void OnStart() => UpdateSlots();
}
