/*
 * Draws the cursor picture at the pointer each frame, or leaves the pointer to the system cursor,
 * which wears the same picture. The static methods write to shared state, and LateUpdate turns
 * that state into position and opacity. SetCustomCursor also switches the system cursor at once,
 * so that the two don't show together.
 */
namespace BlueLedger.Game.Interface.Input;

/// <summary>
/// The game's own cursor, drawn over everything; or, if the player prefers, the system's with its picture.
/// </summary>
public sealed class CustomCursor : View
{
    private const string SystemCursorTexture = "Input/Cursor";
    private const float Size = 40;

    /// <summary>The change of opacity in one frame, which is enough for the cursor to come and go at once.</summary>
    private const float FadeSpeed = 2;

    private static readonly Vector2 SystemCursorHotspot = new(3, 2);

    public static bool PlatformSupported => Runtime.Platform.IsDesktop;

    public Image Image { get; private set; } = null!;

    private static Data State => Runtime.Shared<Data>();

    public static void SetCustomCursor(bool on)
    {
        if (PlatformSupported)
        {
            (State.IsOn, Cursor.IsVisible) = (on, !on);
        }
    }

    public static void FadeIn() => State.FadeDirection = 1;

    public static void FadeOut() => State.FadeDirection = -1;

    public static void MouseInputEnabled() => State.MouseInput = true;

    public static void MouseInputDisabled() => State.MouseInput = false;

    protected override Node Build()
    {
        // The hotspot counts from the top left and the pivot from the bottom left, so Y is
        // flipped: (3, 2) in a picture of 40 gives (0.075, 0.95).
        Image = Art(SystemCursorTexture)
            .Sized(Size, Size).At(Anchor.BottomLeft)
            .Pivoted(SystemCursorHotspot.X / Size, 1 - (SystemCursorHotspot.Y / Size));
        return new Node { BlocksPointer = false }.With(new Canvas(CanvasOrder.Cursor, WindowManager.VisibleOnFullscreen))
            .Containing(Image);
    }

    protected override void OnCreate()
    {
        SetCustomCursor(State.IsOn);
        (Cursor.Picture, Cursor.Hotspot) = (SystemCursorTexture, SystemCursorHotspot);
        Node.Active = PlatformSupported;
    }

    protected override void LateUpdate()
    {
        var state = State;
        Image.Enabled = state.IsOn && Mouse.Position.X >= 0;
        if (state.IsOn)
        {
            // Without mouse input the picture fades out, whatever direction was asked for. A step
            // of 2 outruns the whole range: from 1 the sum is -1, which clamps to 0 within the
            // frame.
            var step = state.MouseInput ? state.FadeDirection : -1;
            Image.Node.Position = EventSystem.PointerPosition;
            Image.Color = Color.White.WithAlpha(Math.Clamp(Image.Color.A + (step * FadeSpeed), 0, 1));
        }
        else
        {
            Cursor.IsVisible = state.FadeDirection > 0;
        }
    }

    private sealed class Data
    {
        public bool IsOn;
        public bool MouseInput;
        public float FadeDirection = 1;
    }
}
