namespace BlueLedger.Game.Events.Climax;

/// <summary>
/// One kind of unit in the squad, with how many of it are still to be placed. Dragging it, or pressing it with a pad,
/// takes one up over the plan; a click or a tap tells what the kind is for.
/// </summary>
public sealed class SquadListItem(AssaultUnits unitType, bool isPrivateSWAT, Color color) : ListUIItem, IDragHandler
{
    private readonly List<AssaultUnit> units = [];
    private Image image = null!;
    private Shape token = null!;
    private Label count = null!;
    private AssaultUnitObject? draggingObject;

    public AssaultUnits UnitType => unitType;

    public bool IsPrivateSWAT => isPrivateSWAT;

    public AssaultPlanUI Plan { get; set; } = null!;

    public bool CanDrag => units.Count > 0;

    public int Count => units.Count;

    public Color Color => color;

    private IEnumerable<AssaultUnit> OfThisKind => GameManager.State.Climax.Units.Where(unit => unit.UnitType == unitType);

    /// <summary>Puts this kind's saved placement back on the plan.</summary>
    public void RestorePlacement()
    {
        foreach (var unit in OfThisKind.Where(static unit => unit.CurrentSlot != AssaultSlots.None).ToList())
        {
            var picture = NewPicture(unit);
            if (!Plan.Markers.PutOnSlot(picture, unit.CurrentSlot))
            {
                // A plan drawn differently since the save: the unit waits in the squad.
                unit.CurrentSlot = AssaultSlots.None;
                picture.Node.Destroy();
            }
        }

        UpdateCounter(onlyVisuals: false);
    }

    public void UpdateCounter(bool onlyVisuals)
    {
        if (!onlyVisuals)
        {
            units.Clear();
            units.AddRange(OfThisKind.Where(static unit => unit.CurrentSlot == AssaultSlots.None));
        }

        count.Text = "× " + units.Count;
        token.Node.Alpha = units.Count > 0 ? 1 : 0.5f;
    }

    public void PickUp()
    {
        if (!CanDrag)
        {
            return;
        }

        var unit = units[0];
        units.RemoveAt(0);
        draggingObject ??= NewPicture(unit);
        draggingObject.Initialize(unit, Plan, color);
        draggingObject.Node.SetParent(Node);
        draggingObject.Node.Active = true;
        draggingObject.Node.Position = Vector2.Zero;
        Plan.StartDragging(draggingObject, () =>
        {
            if (unit.CurrentSlot == AssaultSlots.None)
            {
                UpdateCounter(onlyVisuals: false);
            }
            else
            {
                draggingObject = null;
            }
        });
        UpdateCounter(onlyVisuals: true);
    }

    /// <summary>A unit back from the plan: its picture is kept for the next pick-up.</summary>
    public void PutBack(AssaultUnitObject picture)
    {
        picture.Unit.CurrentSlot = AssaultSlots.None;
        picture.Node.Active = false;
        if (draggingObject is null || draggingObject == picture)
        {
            draggingObject = picture;
            picture.Node.SetParent(Node);
        }
        else
        {
            picture.Node.Destroy();
        }

        UpdateCounter(onlyVisuals: false);
    }

    public void ShowInfo() => ShowInfo(null, null);

    public void ShowInfo(Action? openCallback, Action? closeCallback) =>
        AssaultUnitDescriptionWindow.Instance.Show(
            unitType.GetPicturePath(), color, unitType.GetName(), unitType.GetDescription(isPrivateSWAT), openCallback,
            closeCallback);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Plan.IsDragging)
        {
            PickUp();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Plan.IsDragging)
        {
            Plan.Drop();
        }
    }

    protected override Node Build()
    {
        image = Art(unitType.GetPicturePath()).Inked(Inks.Paper);
        token = AssaultUnitObject.Token(image, color);
        return Clickable(Stock(
                Inks.Paper,
                Row(
                    token,
                    Heading("AssaultUnit" + unitType).InSize(30).OneLine().Growing(),
                    count = Title().InSize(40).OneLine()).Spaced(Space.Normal).Aligned(Alignment.Center))
            .Padded((Space.Normal, 10)))
            .Node;
    }

    protected override void OnEnable() => UpdateCounter(onlyVisuals: false);

    protected override void OnClick()
    {
        if (Plan.IsDragging)
        {
            return;
        }

        // The keys steer a unit as the pad does; only a click or a tap asks what the kind is for.
        if (InputManager.IsSteering)
        {
            PickUp();
        }
        else
        {
            ShowInfo();
        }
    }

    private AssaultUnitObject NewPicture(AssaultUnit unit)
    {
        var picture = Make<AssaultUnitObject>();
        Node.Add(picture);
        picture.Initialize(unit, Plan, color);
        return picture;
    }
}
