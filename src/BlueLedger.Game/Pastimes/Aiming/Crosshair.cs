namespace BlueLedger.Game.Pastimes.Aiming;

/// <summary>
/// The sight of a shooting game. It follows the mouse, a stick, the arrow keys or a finger, and, when its game fires,
/// tells what lies under its ring. Each game keeps its own rule for when a shot is fired.
/// </summary>
/// <param name="picture">The sight's picture, centred on the point it aims at.</param>
public sealed class Crosshair(string picture) : View
{
    /// <summary>How far a stick held fully over moves the sight in one frame, in canvas units.</summary>
    public const float DefaultSpeed = 18;

    /// <summary>The ring that a shot covers, in canvas units. A finger asks within the same ring.</summary>
    public const float Radius = 24;

    private const float Size = 96;

    private Image image = null!;
    private Vector2 lastMouse = new(float.NaN);
    private bool wasGamepad;

    /// <summary>Where it aims, in canvas units, y up.</summary>
    public Vector2 Position { get; private set; }

    public float Speed { get; set; } = DefaultSpeed;

    public bool ShowsPicture
    {
        get => image.Enabled;
        set => image.Enabled = value;
    }

    /// <summary>
    /// The middle of the screen: a stick starts from here, and the sight rests here while it is off.
    /// </summary>
    public static Vector2 Origin => Screen.Size / 2;

    /// <summary>
    /// The sight stays within 90 % of the screen's width, and 80 % of the height that a 16:9 picture of that width
    /// would have, both centred.
    /// </summary>
    public static Rect Limits
    {
        get
        {
            var width = Screen.Size.X;
            var half = new Vector2(width * 9 / 20, width * 9 / 40);
            return new Rect(Origin - half, half * 2);
        }
    }

    public static Vector2 Limit(Vector2 point)
    {
        var limits = Limits;
        return Vector2.Clamp(point, limits.Min, limits.Max);
    }

    public void MoveToOrigin() => Place(Origin);

    /// <summary>Takes the sight where a finger has touched.</summary>
    public void AimAt(Vector2 point) => Place(Limit(point));

    /// <summary>
    /// One frame of aiming. A stick moves the sight by its lean each frame, starting from the middle on the first
    /// frame that it is used; the arrow keys move it the same way; otherwise the sight follows the mouse.
    /// </summary>
    public void Follow()
    {
        var gamepad = InputManager.UsingGamepad;
        // Read as they stand, so that the sight stops where the stick or the key is let go.
        var lean = new Vector2(
            InputManager.GetAxisRaw(InputBindings.Horizontal), InputManager.GetAxisRaw(InputBindings.Vertical));
        var mouse = InputManager.MousePosition;
        var point = Position;
        if (gamepad)
        {
            point = (wasGamepad ? Position : Origin) + (lean * Speed);
        }
        else if (mouse != lastMouse && !Mouse.IsTouch && mouse.X >= 0)
        {
            point = EventSystem.PointerPosition;
        }
        else if (lean != Vector2.Zero)
        {
            point += lean * Speed;
        }

        lastMouse = mouse;
        wasGamepad = gamepad;
        Place(Limit(point));
    }

    /// <summary>The hit areas shown under the ring, the front-most first.</summary>
    public List<WCCharacterCollider> Under()
    {
        var centre = Position;
        var found = WCCharacterCollider.Live
            .Where(area => area is { IsRunning: true, IsDestroyed: false } && area.Overlaps(centre, Radius))
            .ToList();
        found.Sort(static (a, b) => InFront(b.Node, a.Node));
        return found;
    }

    /// <summary>Hits the front-most area under the ring, if there is one. One shot hits one area at most.</summary>
    public WCCharacterCollider? Shoot()
    {
        var target = Under().FirstOrDefault();
        target?.Hit();
        return target;
    }

    protected override Node Build()
    {
        image = Art(picture).Sized(Size, Size).At(Anchor.BottomLeft);
        image.Enabled = false;
        return new Node { BlocksPointer = false }.Containing(image);
    }

    protected override void OnCreate() => MoveToOrigin();

    /// <summary>Positive when <paramref name="a"/> is drawn after <paramref name="b"/>, and so in front of it.</summary>
    private static int InFront(Node a, Node b)
    {
        var (pathA, pathB) = (PathOf(a), PathOf(b));
        for (var i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i])
            {
                return pathA[i].CompareTo(pathB[i]);
            }
        }

        return pathA.Count.CompareTo(pathB.Count);
    }

    private static List<int> PathOf(Node node)
    {
        List<int> path = [];
        for (var at = node; at.Parent is { } parent; at = parent)
        {
            var index = 0;
            while (parent.Children[index] != at)
            {
                index++;
            }

            path.Insert(0, index);
        }

        return path;
    }

    private void Place(Vector2 point)
    {
        Position = point;
        image.Node.Position = point - new Vector2(Size / 2);
    }
}
