/*
 * Keeps the row of clickable buildings in step with the working day and drives gamepad choice
 * among them. A routine begun at start waits for the opening hour, picks the first choice and
 * enables the buildings; from then on Update watches for the end of the shift and reads the
 * gamepad. The flag that Enable and Disable set also holds back the opening and the input, while
 * currentIndex remembers the choice through pauses.
 */
namespace BlueLedger.Game.CityMap.Buildings;

/// <summary>
/// Opens the buildings for the working day, shuts them after it, and lets a gamepad move between them.
/// </summary>
public sealed class MapBuildingsManager : Component
{
    private const float OpeningHour = 0.2f;
    private const float SecondsBetweenLooks = 0.5f;
    private const float SecondsBetweenMoves = 0.2f;
    private const float SecondsBetweenClicks = 0.5f;
    private const float PushToMove = 0.75f;

    /// <summary>
    /// True before the day opens, so the opening goes ahead unless Disable was called during the
    /// wait.
    /// </summary>
    private bool isEnabled = true;
    private int currentIndex;
    private bool started;
    private bool ended;
    private bool paused;
    private float moveTimer;
    private float clickTimer;

    public static MapBuildingsManager? Instance => Runtime.Live<MapBuildingsManager>();

    /// <summary>From left to right.</summary>
    public required ClickableBuilding[] Buildings { get; init; }

    public ClickableBuilding? DefaultBuilding { get; init; }

    private static bool GamepadIsFree => InputManager.IsSteering && !WindowManager.AnyWindowOpen;

    public void Enable()
    {
        // Buildings come first, because Select does nothing on one that is not interactable.
        Array.ForEach(Buildings, building => building.Enable());
        if (InputManager.IsSteering)
        {
            SelectOnly(currentIndex);
        }

        isEnabled = true;
    }

    public void Disable()
    {
        Array.ForEach(Buildings, building => building.Disable());
        isEnabled = false;
    }

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void OnStart() => Run(OpenForTheDay());

    protected override void Update()
    {
        if (!started || ended || !isEnabled)
        {
            return;
        }

        // The ended flag makes this shutdown happen once and stops input for good.
        if (GameManager.State.ShiftFinished)
        {
            Disable();
            ended = true;
            return;
        }

        // While a window is open, or the player is not on a gamepad, no building is picked out.
        var shouldPause = !GamepadIsFree;
        // Acts on the change alone: pausing clears the highlight, and resuming restores it at the
        // remembered index.
        if (paused != shouldPause)
        {
            paused = shouldPause;
            SelectOnly(paused ? null : currentIndex);
        }

        if (!paused)
        {
            ReadInput();
        }
    }

    private IEnumerable<Wait> OpenForTheDay()
    {
        while (GameManager.State.HoursPassed < OpeningHour)
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
        }

        // IndexOf gives -1 when no default building is found, and Max turns that into the first
        // building.
        currentIndex = Math.Max(Array.IndexOf(Buildings, DefaultBuilding), 0);
        if (isEnabled)
        {
            Enable();
        }

        started = true;
    }

    private void SelectOnly(int? index)
    {
        Array.ForEach(Buildings, building => building.Deselect());
        if (index is { } chosen)
        {
            Buildings[chosen].Select();
        }
    }

    private void ReadInput()
    {
        moveTimer += Time.RealDelta;
        var push = InputManager.GetAxisRaw(InputBindings.MapHorizontal);
        // The timer restarts only after a move that succeeds. A push of -0.9 passes the 0.75
        // threshold and searches left with step -1; a push of 0.5 does nothing.
        if (moveTimer > SecondsBetweenMoves && MathF.Abs(push) > PushToMove && NextUsable(MathF.Sign(push)) is { } next)
        {
            SelectOnly(currentIndex = next);
            moveTimer = 0;
        }

        clickTimer += Time.Delta;
        // Runs after the move, so a click in the same frame lands on the newly chosen building.
        if (clickTimer > SecondsBetweenClicks && InputManager.GetButton(InputBindings.BuildingSelect))
        {
            clickTimer = 0;
            Buildings[currentIndex].Click();
        }
    }

    /// <summary>
    /// Skips buildings that can't be used and doesn't wrap: from index 2 with step 1 it tries 3, 4
    /// and so on, and gives null past the end.
    /// </summary>
    private int? NextUsable(int step)
    {
        for (var i = currentIndex + step; i >= 0 && i < Buildings.Length; i += step)
        {
            if (Buildings[i].Interactable)
            {
                return i;
            }
        }

        return null;
    }
}
