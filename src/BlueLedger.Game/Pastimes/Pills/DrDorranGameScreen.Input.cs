namespace BlueLedger.Game.Pastimes.Pills;

// Steering the falling pill: the stick, the arrows and a swipe repeat every tenth of a second; the pointer leads it
// to its column, the right button turns it and the left drops it.
public sealed partial class DrDorranGameScreen
{
    private Vector2? pointerWhenKeysLastMoved;

    private void DoInput(Pill pill)
    {
        if (failed)
        {
            return;
        }

        var device = InputManager.CurrentDevice;
        if (device == InputDevices.MouseAndKeyboard && DoMouseInput(pill) is { } mouseMoved)
        {
            Sound(mouseMoved);
        }

        timeSinceLastMove += Time.Delta;
        if (timeSinceLastMove < StepRepeat)
        {
            return;
        }

        // A sideways swipe turns pages the way the finger pushes them; here the pill follows the finger instead.
        var follow = device == InputDevices.TouchScreen ? new Vector2(-1, 1) : Vector2.One;
        var h = InputManager.GetAxisRaw(InputBindings.Horizontal) * follow.X;
        var v = InputManager.GetAxisRaw(InputBindings.Vertical);
        var d = InputManager.GetAxis2DDown() * follow;
        bool? moved = h > StickLean || d.X > StickLean ? pill.GoRight()
            : h < -StickLean || d.X < -StickLean ? pill.GoLeft()
            : v < -StickLean ? pill.GoDown()
            : d.Y > StickLean || InputManager.GetButtonDown(InputActions.Submit) ? pill.Rotate()
            : null;
        if (moved is not { } success)
        {
            return;
        }

        timeSinceLastMove = 0;
        pointerWhenKeysLastMoved = InputManager.MousePosition;
        Sound(success);
    }

    /// <summary>The hints follow the device in hand, from before the first pill comes.</summary>
    private void ShowHints()
    {
        var device = InputManager.CurrentDevice;
        MouseHint.Active = device == InputDevices.MouseAndKeyboard;
        GamepadHint.Active = InputManager.UsingGamepad;
        TouchHint.Active = device == InputDevices.TouchScreen;
    }

    /// <summary>What the pointer did, or none when it did nothing that sounds.</summary>
    private bool? DoMouseInput(Pill pill)
    {
        timeSinceLastMouseAction += Time.RealDelta;
        bool? result = null;

        // A pointer that has rested since the keys last moved the pill leaves it to the keys.
        var pointer = InputManager.MousePosition;
        if (pointerWhenKeysLastMoved != pointer && IsInPlayArea(pointer))
        {
            pointerWhenKeysLastMoved = null;
            var column = GetColumn(pointer);
            if (column < pill.Piece1.Col)
            {
                result = pill.GoLeft();
            }

            if (pill.Piece1.Col < column)
            {
                result = pill.GoRight();
            }
        }

        // The right button turns it, as does a tap with two fingers.
        if (InputManager.GetMouseButtonDown(Mouse.Right) && timeSinceLastMouseAction > StepRepeat)
        {
            result = pill.Rotate();
            timeSinceLastMouseAction = 0;
        }

        if (InputManager.GetMouseButton(Mouse.Left) && timeSinceLastMouseAction > StepRepeat)
        {
            timeSinceLastMouseAction = 0;
            return pill.GoDown() ? true : null;
        }

        return result;
    }

    /// <summary>The tube's column under a point in pixels, 0 to 8, the right edge itself giving 8.</summary>
    private int GetColumn(Vector2 pixel)
    {
        var area = PlayAreaRect;
        var x = Math.Clamp(GetWorldPosition(pixel).X, area.X, area.Right);
        return (int)MathF.Floor((x - area.X) / (area.Width * 0.125f));
    }

    private bool IsInPlayArea(Vector2 pixel)
    {
        var area = PlayAreaRect;
        var point = GetWorldPosition(pixel);
        var (dx, dy) = (area.Width * PlayAreaMargin, area.Height * PlayAreaMargin);
        return point.X >= area.X - dx && point.X <= area.Right + dx
            && point.Y >= area.Y - dy && point.Y <= area.Top + dy;
    }

    private static Vector2 GetWorldPosition(Vector2 pixel) => pixel / Screen.Scale;

    private void Sound(bool moved)
    {
        if (moved)
        {
            SoundUtility.Play(MoveSound, AudioSource);
        }
    }
}
