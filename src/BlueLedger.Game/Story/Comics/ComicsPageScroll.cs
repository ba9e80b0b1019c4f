/*
 * Moves and scales the open book so that one quarter, or a whole cover, faces the reader. Setting
 * PageSection starts a timed slide to that quarter; when it is over, LateUpdate lets wheel, stick
 * and drag move the view along the page through CurrentPosition. When the reader has slid far
 * enough, the section changes by itself, so the book's next step starts from what is really in
 * view.
 */
namespace BlueLedger.Game.Story.Comics;

/// <summary>Brings one quarter of the open book up to the reader, and lets him slide up and down its page.</summary>
public sealed class ComicsPageScroll : Component, IDragHandler, IWheelHandler
{
    private const float FullPageScale = 1;
    private const float ZoomScale = 2;
    private const float TransitionDuration = 0.5f;
    private const float Easing = 0.2f;
    private const float AxisThreshold = 0.25f;
    private const float ScrollStep = -0.4f;

    /// <summary>How far toward the other quarter the page must be slid before it counts as being read.</summary>
    private const float Handover = 0.8f;

    private PageSection pageSection = PageSection.FullPage;
    /// <summary>
    /// Starts beyond TransitionDuration, so no slide is pending.
    /// </summary>
    private float timeSinceSectionSet = 1;
    private Vector2 sectionStartPosition;
    private float posChange;

    public required Node Root { get; init; }

    public float LowY { get; init; }

    public float HighY { get; init; }

    public float LeftX { get; init; }

    public float RightX { get; init; }

    /// <summary>From 0 at the top of the page to 1 at its foot.</summary>
    public float CurrentPosition { get; set; }

    public PageSection PageSection
    {
        get => pageSection;
        // The slide starts from wherever the root is now, even in the middle of another one, and
        // any scrolling left over is dropped. An upper quarter begins at the head of the page, a
        // lower one at its foot.
        set
        {
            (pageSection, posChange, sectionStartPosition) = (value, 0, Root.Position);
            if (value == PageSection.FullPage)
            {
                CurrentPosition = 0.5f;
                return;
            }

            timeSinceSectionSet = 0;
            CurrentPosition = value is PageSection.UpperLeft or PageSection.UpperRight ? 0 : 1;
        }
    }

    private Vector2 Target => pageSection switch
    {
        PageSection.UpperLeft => new(LeftX, HighY),
        PageSection.LowerLeft => new(LeftX, LowY),
        PageSection.UpperRight => new(RightX, HighY),
        PageSection.LowerRight => new(RightX, LowY),
        PageSection.FullPage => Vector2.Zero,
        _ => throw new InvalidOperationException("Invalid section: " + pageSection),
    };

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    /// <summary>
    /// With a root 980 high, a drag of 98 changes the position by 0.1.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        CurrentPosition = Math.Clamp(CurrentPosition + (pointer.Delta.Y / Root.Size.Y), 0, 1);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Replaces what is left of an earlier scroll instead of adding to it; Scroll spends it over
    /// the next frames.
    /// </summary>
    public void OnWheel(PointerEvent pointer) => posChange = pointer.Wheel * ScrollStep;

    protected override void LateUpdate()
    {
        var isWhole = pageSection == PageSection.FullPage;
        // Closes a fifth of the remaining gap per frame: from 1 toward 2 it goes 1.2, 1.36 and so
        // on.
        Root.Scale = Vector2.Lerp(Root.Scale, new Vector2(isWhole ? FullPageScale : ZoomScale), Easing);
        if (isWhole)
        {
            // X is left alone: a shut book stays at the side where it was last read, and
            // JackassComics.Slide makes up for that.
            Root.Position = Root.Position with { Y = float.Lerp(Root.Position.Y, 0, Easing) };
        }
        else if (timeSinceSectionSet < TransitionDuration)
        {
            timeSinceSectionSet += Time.Delta;
            // The root makes the slide start fast and settle gently: a quarter of the time covers
            // half the way. The last frame may overshoot the duration, hence the limit of 1.
            var moved = MathF.Min(MathF.Sqrt(timeSinceSectionSet / TransitionDuration), 1);
            Root.Position = Vector2.Lerp(sectionStartPosition, Target, moved);
        }
        else
        {
            Scroll();
            FollowTheReader();
        }
    }

    private void Scroll()
    {
        var axis = InputManager.GetAxis(InputBindings.Vertical);
        if (MathF.Abs(axis) > AxisThreshold)
        {
            posChange = axis * ScrollStep;
        }

        // Caps the speed at one whole range per second, so a wheel step of 0.4 takes 0.4 s.
        var step = Math.Clamp(posChange, -Time.Delta, Time.Delta);
        var wanted = CurrentPosition + step;
        CurrentPosition = Math.Clamp(wanted, 0, 1);
        // At either end the rest is thrown away, or it would go on pushing against the edge.
        posChange = CurrentPosition == wanted ? posChange - step : 0;
        Root.Position = Target with { Y = float.Lerp(HighY, LowY, CurrentPosition) };
    }

    private void FollowTheReader()
    {
        // With limits of -490 and 490 the threshold is 392, which is a CurrentPosition above 0.9,
        // or below 0.1 for the other end. In between the section stays as it was, so it doesn't
        // flicker.
        var isLow = Root.Position.Y > Handover * LowY;
        var isHigh = Root.Position.Y < Handover * HighY;
        // Writes the field and not the property, whose setter would start a new slide and jump to
        // the end of the page. Adding or taking 1 relies on the order of the enum.
        pageSection = pageSection switch
        {
            PageSection.UpperLeft or PageSection.UpperRight when isLow => pageSection + 1,
            PageSection.LowerLeft or PageSection.LowerRight when isHigh => pageSection - 1,
            _ => pageSection,
        };
    }
}
