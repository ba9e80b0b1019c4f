namespace BlueLedger.Game.Events.Climax;

/// <summary>
/// The plan of the target, with its markers, and the hand that carries units over it: a pointer, a finger, or a
/// cursor that a pad steers. A unit in the air glides to the place it would take on a marker near enough.
/// </summary>
public sealed partial class AssaultPlanUI(AssaultPlans plan) : View
{
    private const float DragRotation = -20;
    private const float GlidesPerSecond = 6;
    private const string PickupSound = "Sounds/Ui/CardPick";
    private const string TouchSound = "Sounds/Ui/Hover";
    private const string PutDownSound = "Sounds/Ui/CardPut";

    private AssaultUnitObject? draggingUnit;
    private Action? dropCallback;
    private AssaultMarker? originalMarker;
    private AssaultMarker? nearestMarker;
    private Vector2 nearestMarkerReservedSlot;
    private bool usingGamepad;
    private Vector2 currentPosition;
    private Vector2 lastPosition;
    private float lastRotation;
    private float stickTime;
    private long lastFrameInTheAir = -10;

    public float MarkerStickyDistance { get; init; } = 50;

    public float GamepadMovementSpeed { get; init; } = 750;

    public AssaultPlans Plan => plan;

    public AssaultMarkerList Markers { get; private set; } = null!;

    /// <summary>The squad of this plan's side, which takes back what is dropped over it.</summary>
    public SquadList SquadList { get; set; } = null!;

    /// <summary>Where a unit in the air is drawn, over everything else on the screen.</summary>
    public Node Air { get; set; } = null!;

    public bool IsDragging => draggingUnit is not null;

    /// <summary>
    /// A unit was in the air a moment ago: the press that put it down or cancelled it is not for anything else.
    /// </summary>
    public bool WasJustDragging => IsDragging || Time.Frame - lastFrameInTheAir <= 2;

    public AssaultUnitObject? DraggingUnit => draggingUnit;

    /// <summary>Where the pointer or the pad's cursor is; the unit itself glides to a marker near it.</summary>
    public Vector2 CursorPosition => currentPosition;

    private static bool ScreenIsUsable =>
        AssaultScreen.Existing is { IsOpen: true, HasFocus: true, IsClosing: false };

    public void StartDragging(AssaultUnitObject unit, Action? dropCallback)
    {
        (this.dropCallback, draggingUnit) = (dropCallback, unit);
        var screenPosition = unit.Node.ScreenPosition;
        unit.Node.SetParent(Air);
        unit.Node.Active = true;
        unit.Node.ScreenPosition = screenPosition;
        unit.IsDragging = true;
        if (unit.Marker is not null)
        {
            unit.Node.Rotation = DragRotation;
        }

        usingGamepad = InputManager.IsSteering && !(InputManager.HasTouchScreen && InputManager.GetMouseButton(Mouse.Left));
        currentPosition = usingGamepad ? unit.Node.ScreenPosition : EventSystem.PointerPosition;
        if (!usingGamepad)
        {
            unit.Node.ScreenPosition = currentPosition;
        }

        originalMarker = unit.Marker;
        originalMarker?.RemoveUnit(unit);
        SoundUtility.PlayInterface(PickupSound);
        (stickTime, nearestMarker) = (0, null);
        (lastPosition, lastRotation) = (unit.Node.ScreenPosition, unit.Node.Rotation);
        InputManager.GetExclusiveFocus(this);
    }

    public void Drop()
    {
        if (draggingUnit is not { } unit)
        {
            Log.Info("We're not dragging anything!");
            return;
        }

        unit.Node.Rotation = 0;
        unit.IsDragging = false;
        if (nearestMarker?.AddUnit(unit) == true)
        {
        }
        else if (IsOverSquadList(currentPosition))
        {
            SquadList.PutBack(unit);
        }
        else if (originalMarker?.AddUnit(unit) == true)
        {
        }
        else
        {
            unit.Node.Active = false;
        }

        EndTheDrag();
        SoundUtility.PlayInterface(PutDownSound);
    }

    /// <summary>A cancelled drag sends the unit back to the squad, and gives up the place that it was being offered.</summary>
    public void PutBack()
    {
        if (draggingUnit is not { } unit)
        {
            return;
        }

        (unit.Node.Rotation, unit.IsDragging) = (0, false);
        SquadList.PutBack(unit);
        EndTheDrag();
    }

    public void PutOnSlot(AssaultUnitObject unit, AssaultSlots slot) => Markers.PutOnSlot(unit, slot);

    public void ClearAllMarkers()
    {
        Markers.ClearAll();
        SquadList.UpdateAll();
    }

    public bool IsOverSquadList(Vector2 screenPosition)
    {
        var list = SquadList.Node.ScreenRect;
        return screenPosition.X >= list.X && screenPosition.X <= list.Right
            && screenPosition.Y >= list.Y && screenPosition.Y <= list.Top;
    }

    protected override void Update()
    {
        if (draggingUnit is null)
        {
            if (InputManager.ExclusiveFocusHolder == Node)
            {
                InputManager.ReleaseExclusiveFocus();
            }

            return;
        }

        if (!ScreenIsUsable || InputManager.GetButton(InputActions.Cancel))
        {
            PutBack();
        }
        else if (nearestMarker is not null && InputManager.GetButton(InputActions.Submit) && usingGamepad)
        {
            Drop();
        }
        else
        {
            Carry();
        }
    }

    private void Carry()
    {
        var unit = draggingUnit!;
        if (usingGamepad)
        {
            var axes = new Vector2(
                InputManager.GetAxisRaw(InputBindings.Horizontal), InputManager.GetAxisRaw(InputBindings.Vertical));
            var area = Node.ScreenRect;
            currentPosition = Vector2.Clamp(
                currentPosition + (GamepadMovementSpeed * Time.Delta * axes), area.Min, area.Max);
        }
        else if (!InputManager.GetMouseButton(Mouse.Left))
        {
            Drop();
            return;
        }
        else
        {
            currentPosition = EventSystem.PointerPosition;
        }

        var candidate = Markers.GetNearestMarker(currentPosition, unit.Unit.IsVehicle, MarkerStickyDistance);
        if (candidate != nearestMarker)
        {
            nearestMarker?.ReleaseSlot();
            stickTime = 1;
            (lastPosition, lastRotation) = (unit.Node.ScreenPosition, unit.Node.Rotation);
            nearestMarker = candidate;
            if (candidate is not null)
            {
                nearestMarkerReservedSlot = candidate.ReserveSlot();
                SoundUtility.PlayInterface(TouchSound);
            }
        }

        stickTime -= GlidesPerSecond * Time.Delta;
        var t = MathF.Pow(Math.Clamp(stickTime, 0, 1), 2);
        var (goal, tilt) = nearestMarker is null ? (currentPosition, DragRotation) : (nearestMarkerReservedSlot, 0f);
        unit.Node.ScreenPosition = Vector2.Lerp(goal, lastPosition, t);
        unit.Node.Rotation = float.Lerp(tilt, lastRotation, t);
    }

    private void EndTheDrag()
    {
        lastFrameInTheAir = Time.Frame;
        nearestMarker?.ReleaseSlot();
        (nearestMarker, originalMarker, draggingUnit) = (null, null, null);
        Callbacks.RunOnce(ref dropCallback);
    }
}
