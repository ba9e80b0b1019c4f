/*
 * Shows where a route's front is: a stack of discs over flashing lights, which SingleRoutePlanner
 * colours, moves, shows and hides. Build creates two animators, one that scales the whole head and
 * one that fades the lights. Show and Hide act on a change of isVisible alone, so they can be
 * called in each frame, and SetPosition turns the lights off on the way back.
 */
namespace BlueLedger.Game.CityMap.Routes;

/// <summary>The marker at the front of a route, with its flashing lights.</summary>
public sealed class RouteHead : View
{
    private const string IsVisible = "IsVisible";
    private const string IsOn = "IsOn";
    private const float SecondsToHide = 0.5f;
    private const int QualityForLights = 2;
    private const float Diameter = 30;

    private static readonly Color RedLight = Color.Hex(0xFF4A3A);
    private static readonly Color BlueLight = Color.Hex(0x4AA0FF);

    private Animator animator = null!;
    private Routine? hiding;
    private bool isVisible;

    public Graphic Background { get; private set; } = null!;

    public Graphic RouteEndImage { get; private set; } = null!;

    public Animator HeadLightAnimator { get; private set; } = null!;

    public Color Color
    {
        get => Background.Color;
        set => Background.Color = value;
    }

    public Color RouteEndColor
    {
        get => RouteEndImage.Color;
        set => RouteEndImage.Color = value;
    }

    public void Show()
    {
        if (isVisible)
        {
            return;
        }

        isVisible = true;
        // A switch-off from an earlier Hide may still be pending; left running, it would turn the
        // head off within half a second of its being shown again.
        hiding?.Stop();
        Node.Active = true;
        animator.SetBool(IsVisible, true);
        HeadLightAnimator.SetBool(IsOn, true);
        ShowLights();
    }

    public void Hide()
    {
        if (isVisible)
        {
            isVisible = false;
            animator.SetBool(IsVisible, false);
            hiding = After(SecondsToHide, () => Node.Active = false);
            HideLights();
        }
    }

    /// <summary>Moves the head to a point of the routes canvas.</summary>
    public void SetPosition(Vector2 position, bool isGoingBack)
    {
        Node.Position = Table.Project(position);
        if (isGoingBack)
        {
            HideLights();
        }
        else
        {
            ShowLights();
        }
    }

    protected override Node Build()
    {
        var lights = Sketch(DrawLights).Node;
        // Later discs lie over earlier ones and are smaller, 30, 25, 18 and 14 across, so rings
        // remain: the route's colour in RouteEndImage and the head's own in the middle.
        var root = Stack(
            lights.With(HeadLightAnimator = Animator.ShowHide(Motion.Window, shown => lights.Alpha = shown, IsOn)),
            Disc(Inks.Ink, Diameter),
            RouteEndImage = Disc(Inks.Card, Diameter - 5),
            Disc(Inks.Ink, Diameter - 12),
            Background = Disc(Inks.Card, Diameter - 16));
        animator = Animator.ShowHide(Motion.Window, shown => root.Scale = new Vector2(Ease.OutBack(shown)));
        return root.With(animator).Sized(Diameter, Diameter).At(Anchor.Center).SwitchedOff();
    }

    private static void DrawLights(Painter painter, Rect rect)
    {
        const float FlashesPerSecond = 2;
        // The sign picks the lamp and the size its strength: at 0.125 s the sine is 1, full red on
        // one side; at 0.375 s it is -1, full blue on the other. They swap at zero strength, so
        // nothing jumps.
        var swing = (float)Math.Sin(Time.Elapsed * Math.Tau * FlashesPerSecond);
        var (color, side) = swing > 0 ? (RedLight, -1) : (BlueLight, 1);
        var (center, strength) = (rect.Center + new Vector2(side * rect.Width * 0.4f, 0), MathF.Abs(swing));
        painter.FillCircle(center, rect.Width * 0.95f, color.WithAlpha(0.3f * strength));
        painter.FillCircle(center, rect.Width * 0.55f, color.WithAlpha(0.8f * strength));
    }

    private void ShowLights()
    {
        // SetPosition comes here in each frame of the drive out, so nothing happens unless the
        // setting and the node disagree; a changed quality takes hold at the next move.
        var wanted = GameSettings.Current.FXQuality >= QualityForLights;
        if (HeadLightAnimator.Node.Active != wanted)
        {
            HeadLightAnimator.Node.Active = wanted;
            HeadLightAnimator.SetBool(IsOn, wanted);
        }
    }

    private void HideLights() => HeadLightAnimator.SetBool(IsOn, false);
}
