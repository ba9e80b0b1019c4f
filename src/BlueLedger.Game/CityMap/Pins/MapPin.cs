/*
 * Shows one call on the map, from Initialize until the pin destroys itself. Initialize places it
 * and fills it in once; from then on Update refreshes the countdown at most five times a second
 * and checks in each frame whether the call was answered or ran out. Hovering here lights the
 * call's list item through callListItem, while Select and Deselect light the pin from outside.
 */
namespace BlueLedger.Game.CityMap.Pins;

/// <summary>A call's pin on the map, which counts down until somebody is sent or nobody is.</summary>
public sealed partial class MapPin : NoFocusButton, IHoverHandler
{
    private const string EndingParameter = "Ending";
    private const string ExitParameter = "Exit";
    private const float SecondsBetweenUpdates = 0.2f;
    private const float SecondsToLeave = 1;

    private Assignment? call;
    private Selectable? callListItem;
    /// <summary>
    /// Starts above SecondsBetweenUpdates, so that the call of UpdateInfo in Initialize passes the
    /// threshold and the pin shows real values from the start.
    /// </summary>
    private float timeSinceUpdate = 1;
    private bool removing;

    public void Initialize(Assignment assignment)
    {
        call = assignment;
        Background.Color = call.Color;
        Node.Position = MapRoutePlanner.GetPositionOnMap2D(call.Location!.Position);
        UpdateInfo(call);
        if (call is TimedAssignment)
        {
            emblem?.Sized(36, 36).At(Anchor.TopRight, 14, 14);
        }

        if (call is Crime crime)
        {
            MapSoundManager.OnCrimeInProgress(crime);
        }
    }

    /// <summary>The button of the call's card, which lights up along with the pin.</summary>
    public void SetCallListItem(Selectable item) => callListItem = item;

    /// <summary>Lights the pin up as if the pointer were over it.</summary>
    public void Select() => Button.IsLit = true;

    public void Deselect() => Button.IsLit = false;

    public void OnPointerEnter(PointerEvent pointer) => callListItem?.IsLit = true;

    public void OnPointerExit(PointerEvent pointer) => callListItem?.IsLit = false;

    protected override void OnClick()
    {
        if (!removing && call is { IsCallFinished: false })
        {
            Map.ShowDispatchWindow(call);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (call is not null)
        {
            UpdateInfo(call);
            RemoveIfNeeded(call);
        }
    }

    private void UpdateInfo(Assignment shown)
    {
        timeSinceUpdate += Time.Delta;
        if (timeSinceUpdate < SecondsBetweenUpdates)
        {
            return;
        }

        timeSinceUpdate = 0;
        if (shown is TimedAssignment timedCall)
        {
            (Background.Color, TimeText.Text, TimeText.Color) =
                (timedCall.Color, timedCall.RemainingTimeText, timedCall.TextColor);
        }

        animator.SetBool(EndingParameter, shown.IsCritical);
    }

    private void RemoveIfNeeded(Assignment shown)
    {
        // Update keeps coming here while the exit animation plays, with the same condition still
        // true. The flag lets the removal start once; without it, After would be scheduled again
        // in each of those frames. It also makes OnClick ignore the pin from here on.
        if (!removing && (shown.OfficersSent || shown.TimedOut))
        {
            removing = true;
            Node.BlocksPointer = false;
            animator.SetBool(ExitParameter, true);
            After(SecondsToLeave, Node.Destroy);
        }
    }
}
