/*
 * Opens a list item's menu by lifting it out of the list onto its canvas, and later puts it back
 * in its old place. Show takes the exclusive focus and records the home, and Lift moves the node
 * after a delay. Hide gives up the focus, and PutAway restores the home after a delay of its own.
 * Until then IsVisisble stays true, so Show does nothing while the menu is closing.
 */
namespace BlueLedger.Game.Interface.Lists;

/// <summary>
/// The menu of a list item. While it is open it holds the focus and lies above the rest of its canvas.
/// </summary>
public sealed class ListItemContextMenu : Component
{
    private const string IsVisible = "IsVisible";
    private const float ShowDelay = 0.15f;
    private const float HideDelay = 0.2f;
    private const float ScreenMargin = 16;

    private (Node Parent, int Index, Vector2 Position, Vector2 Scale) home;
    private bool isHiding;

    /// <summary>Shown, or still hiding.</summary>
    public bool IsVisisble { get; private set; }

    private Animator? Animator => Node.Get<Animator>();

    public void Show()
    {
        if (IsVisisble)
        {
            return;
        }

        (Node.Active, Node.Frozen, IsVisisble) = (true, false, true);
        InputManager.GetExclusiveFocus(this);
        home = (Node.Parent!, Node.SiblingIndex, Node.Position, Node.Scale);
        After(Wait.RealSeconds(ShowDelay), Lift);
    }

    public void Hide()
    {
        if (!IsVisisble || isHiding)
        {
            return;
        }

        (isHiding, Node.Frozen) = (true, true);
        Animator?.SetBool(IsVisible, false);
        // Another holder may have taken the focus since, and must keep it.
        if (InputManager.ExclusiveFocusHolder == Node)
        {
            InputManager.ReleaseExclusiveFocus();
        }

        // Cancels a Lift still waiting, which would otherwise raise a menu that is closing.
        StopAllRoutines();
        if (Node.IsActiveInHierarchy)
        {
            After(Wait.RealSeconds(HideDelay), PutAway);
        }
    }

    /// <summary>Ends the hiding at once.</summary>
    internal void PutAway()
    {
        if (!IsVisisble)
        {
            return;
        }

        (isHiding, IsVisisble, Node.Active) = (false, false, false);
        // Once lifted, the menu no longer hangs under its old parent, so it has to go by itself
        // when that is gone.
        if (IsDestroyed || home.Parent.IsDestroyed)
        {
            Node.Destroy();
            return;
        }

        Node.SetParent(home.Parent);
        (Node.SiblingIndex, Node.Position, Node.Scale) = (home.Index, home.Position, home.Scale);
    }

    private void Lift()
    {
        Animator?.SetBool(IsVisible, true);
        Node.SetParent(Node.FindAbove<Canvas>()!.Node, keepScreenPlace: true);

        // A left edge at 4 is pushed 12 to the right to keep the margin of 16; an edge already
        // inside adds zero.
        var (rect, room) = (Node.ScreenRect, new Rect(Vector2.Zero, Screen.Size).Grown(-ScreenMargin));
        Node.Position += Vector2.Max(room.Min - rect.Min, Vector2.Zero);
        Node.Position += Vector2.Min(room.Max - rect.Max, Vector2.Zero);
    }
}
