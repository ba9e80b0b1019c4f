namespace BlueLedger.Game.Investigations.Board;

/// <summary>
/// A frame or the case's picture held up close over the whole screen. Nothing else takes input meanwhile, and any
/// button or click after half a second puts it down again.
/// </summary>
public sealed class InvestigationFrameZoom : View
{
    public const float ZoomTime = 0.25f;
    public const float InteractionTime = 0.5f;

    private const string ZoomInSound = "Sounds/Investigations/ZoomIn";
    private const string ZoomOutSound = "Sounds/Investigations/ZoomOut";
    private const string PictureZoomInSound = "Sounds/Investigations/PictureZoomIn";
    private const string PictureZoomOutSound = "Sounds/Investigations/PictureZoomOut";
    private const float FrameAspect = 4f / 3;
    private const float MaxWidth = 1280;
    private const float MaxHeight = 860;

    private Image picture = null!;
    private Node photo = null!;
    private Node veil = null!;
    private Vector2 from;
    private float time = InteractionTime;
    private string zoomOutSound = ZoomOutSound;

    public bool IsZoomedIn { get; private set; }

    /// <summary>On its way in or out, or held up.</summary>
    public bool IsBusy => IsZoomedIn || time < ZoomTime;

    public void ZoomIn(InvestigationFrame frame) => ZoomIn(frame.Picture, frame.Node.ScreenPosition, FrameAspect);

    /// <summary>Any other photograph of the shape of a frame, held up from where it lies.</summary>
    public void ZoomIn(Picture? shown, Vector2 origin) => ZoomIn(shown, origin, FrameAspect);

    /// <summary>The case's own picture, a banner, which makes a sound of its own.</summary>
    public void ZoomInPicture(Picture? shown, Vector2 origin, float aspect) =>
        ZoomIn(shown, origin, aspect, PictureZoomInSound, PictureZoomOutSound);

    private void ZoomIn(Picture? shown, Vector2 origin, float aspect) =>
        ZoomIn(shown, origin, aspect, ZoomInSound, ZoomOutSound);

    /// <param name="aspect">Width by height of the picture, which is shown whole.</param>
    private void ZoomIn(Picture? shown, Vector2 origin, float aspect, string inSound, string outSound)
    {
        if (time < InteractionTime || IsZoomedIn)
        {
            return;
        }

        (IsZoomedIn, time, from) = (true, 0, origin);
        picture.Picture = shown;
        var width = MathF.Min(MaxWidth, MaxHeight * aspect);
        photo.Width = width;
        photo.Height = width / aspect;
        Node.Active = true;
        Node.MoveToFront();
        zoomOutSound = outSound;
        SoundUtility.PlayInterface(inSound);
    }

    protected override Node Build()
    {
        picture = Scenery().At(Anchor.Fill).Inset(new Insets(12, 12, 12, 12));
        photo = Stack(Card().At(Anchor.Fill), picture).At(Anchor.Center);
        veil = Fill(Inks.Veil).At(Anchor.Fill).Node;
        return Stack(veil, photo).At(Anchor.Fill).SwitchedOff();
    }

    protected override void Update()
    {
        time += Time.Delta;
        var t = Math.Clamp(time / ZoomTime, 0, 1);
        var shown = IsZoomedIn ? Ease.Out(t) : 1 - Ease.Out(t);
        photo.Scale = new Vector2(float.Lerp(0.2f, 1, shown));
        photo.ScreenPosition = Vector2.Lerp(from, Node.ScreenRect.Center, shown);
        veil.Alpha = shown;
        if (!IsZoomedIn && time >= ZoomTime)
        {
            Node.Active = false;
        }
        else if (IsZoomedIn && time >= InteractionTime && InputManager.AnyButtonDown)
        {
            (IsZoomedIn, time) = (false, 0);
            SoundUtility.PlayInterface(zoomOutSound);
        }
    }
}
