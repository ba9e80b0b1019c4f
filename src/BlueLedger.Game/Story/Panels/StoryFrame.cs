/*
 * Runs one panel from its showing to its hiding. The timed Show stores the camera's move and its
 * length, Update advances the clock, and Move works out every layer's place afresh from that
 * clock. The answer to a choice is only recorded in ChoiceResult, for the owner of the panel to
 * read.
 */
namespace BlueLedger.Game.Story.Panels;

/// <summary>A comic panel. Its layers lie one behind another, and the nearer ones move more with the camera.</summary>
public sealed partial class StoryFrame(PanelPlan plan, string sceneId, StoryEffectAnimator effects) : BaseStoryElement
{
    private const float BackZoom = 1.1f;
    private const float FrontZoom = 1.3f;
    private const float PanScale = 1.2f;

    private StoryFrameAnimationTypes anim;
    private bool playing;
    private float visibleDuration;
    private float animationDuration;
    private float time;

    /// <summary>From back to front.</summary>
    public Node[] Layers { get; private set; } = [];

    /// <summary>Details whose clips, one second long, are stretched over the camera's move.</summary>
    public List<Animator> AnimatedObjects { get; } = [];

    public bool HasChoice => plan.HasChoice;

    /// <summary>0 until a button has been pressed.</summary>
    public int ChoiceResult { get; private set; }

    public override void Show(Action? callback = null)
    {
        if (HasChoice)
        {
            CustomCursor.FadeIn();
        }

        base.Show(callback);
    }

    /// <param name="visibleSeconds">After these the panel hides itself; with 0 it stays.</param>
    public void Show(
        float visibleSeconds, StoryFrameAnimationTypes animation, float moveSeconds, Action? callback = null)
    {
        Show(callback);
        (visibleDuration, anim, animationDuration) = (visibleSeconds, animation, moveSeconds);
        (playing, ChoiceResult) = (true, 0);
        // A one-second clip at speed 1 / 4 lasts for a move of four seconds. Without a move the
        // speed is left alone, which also avoids dividing by zero.
        if (moveSeconds > 0)
        {
            AnimatedObjects.ForEach(detail => detail.Speed = 1 / moveSeconds);
        }

        // Puts the layers in their starting pose now rather than at the next Update.
        Move();
    }

    public void OnChoice(int choice) => ChoiceResult = choice;

    protected override void Update()
    {
        if (!playing)
        {
            return;
        }

        time += Time.Delta;
        Move();
        if (visibleDuration > 0 && time >= visibleDuration)
        {
            // Stops Update from hiding the panel again on later frames.
            playing = false;
            Hide();
        }
    }

    private void Move()
    {
        // Clamped, so a panel that outlasts its move rests in the end pose. A move of no length
        // goes straight there.
        var progress = animationDuration > 0 ? Math.Clamp(time / animationDuration, 0, 1) : 1;
        for (var i = 0; i < Layers.Length; i++)
        {
            // Three layers get the depths 0, 0.5 and 1. A single layer counts as the front one,
            // which avoids 0 / 0.
            var depth = Layers.Length == 1 ? 1 : (float)i / (Layers.Length - 1);
            var (position, scale) = anim switch
            {
                StoryFrameAnimationTypes.ZoomIn => Zoom(depth, progress),
                StoryFrameAnimationTypes.ZoomOut => Zoom(depth, 1 - progress),
                StoryFrameAnimationTypes.PanLeft => Pan(Vector2.UnitX, depth, progress),
                StoryFrameAnimationTypes.PanRight => Pan(-Vector2.UnitX, depth, progress),
                StoryFrameAnimationTypes.PanUp => Pan(-Vector2.UnitY, depth, progress),
                StoryFrameAnimationTypes.PanDown => Pan(Vector2.UnitY, depth, progress),
                _ => (Vector2.Zero, 1),
            };
            (Layers[i].Position, Layers[i].Scale) = (position, new Vector2(scale));
        }
    }

    /// <summary>
    /// The middle of three layers ends at a scale of 1.2, halfway between BackZoom and FrontZoom.
    /// ZoomOut runs the same curve backwards.
    /// </summary>
    private static (Vector2 Position, float Scale) Zoom(float depth, float progress) =>
        (Vector2.Zero, Mathfx.Hermite(1, float.Lerp(BackZoom, FrontZoom, depth), progress));

    // Pictures that are larger than their panel have room to travel; others are enlarged to make some.
    private (Vector2 Position, float Scale) Pan(Vector2 direction, float depth, float progress)
    {
        // The direction is a unit vector along one axis, so the product picks out the width or the
        // height, and Abs drops the sign.
        var extent = MathF.Abs(Vector2.Dot(direction, plan.Area.Size));
        var spare = MathF.Abs(Vector2.Dot(direction, rootSize)) - extent;
        // A picture 200 wider than its panel travels from -100 to 100 at its own size. One exactly
        // as wide as a panel of 1000 is enlarged to 1200 and travels just as far, without baring
        // an edge.
        var (travel, scale) = spare > 0 ? (spare / 2, 1) : (extent * (PanScale - 1) / 2, PanScale);
        // Depth scales the travel: the back layer stays still and the front one goes the whole
        // way.
        return (direction * Mathfx.Hermite(0, Mathfx.Hermite(-travel, travel, progress), depth), scale);
    }
}
