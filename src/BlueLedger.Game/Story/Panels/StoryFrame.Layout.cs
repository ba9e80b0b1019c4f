/*
 * Builds the panel's nodes from its plan: the clipped pictures, the border over them and, if there
 * is one, the choice. The camera's move, the drift and the panel's entrance each need a node of
 * their own, because each writes a position.
 */
namespace BlueLedger.Game.Story.Panels;

public sealed partial class StoryFrame
{
    private const float BorderWidth = 8;
    private const float Rise = 28;

    private Vector2 rootSize;
    private Node window = null!;

    /// <summary>The second layer, in which people stand and things drift.</summary>
    private Node figures = null!;

    protected override float AnimationSeconds => 0.3f;

    /// <summary>Where a point of the figures' picture is now.</summary>
    public Vector2 OnScreen(Vector2 point) => SpeechBubble.OnScreen(figures, point);

    protected override Node Build()
    {
        var pictures = plan.Layers.ToArray();
        var images = Array.ConvertAll(
            pictures, picture => Art(picture.Path).Sized(picture.Size.X, picture.Size.Y).At(Anchor.Center));
        // Each image gets a wrapper. Move writes the wrapper's position and the drift writes the
        // image's, so neither overwrites the other.
        Layers = Array.ConvertAll(images, image => Stack(image));
        rootSize = pictures.FirstOrDefault()?.Size ?? plan.Area.Size;
        window = Stack(
            Stack(Layers).Clipped().Inset(BorderWidth / 2),
            OnNode(new Shape { Color = Color.Clear, Outline = new Pen(Inks.Paper, BorderWidth) }),
            HasChoice ? Make(new StoryChoice(sceneId, OnChoice)) : null);
        // The second picture, or the only one; a panel without pictures falls back to the window.
        figures = images.Take(2).LastOrDefault()?.Node ?? window;

        if (plan.Drift != Vector2.Zero)
        {
            // The plan measures y downwards and nodes measure it upwards.
            var way = plan.Drift with { Y = -plan.Drift.Y };
            AddDetail(new Clip(1).Float(gone => figures.Position = way * gone, 0, 1, Ease.InOut));
        }

        if (plan.Faints)
        {
            AddDetail(effects.Fainting());
        }

        return Stack(window).With(PropOver(images))
            .Sized(plan.Area.Width, plan.Area.Height).At(Anchor.BottomLeft, plan.Area.X, plan.Area.Y);
    }

    protected override void Present(float shown)
    {
        base.Present(shown);
        window.Position = new Vector2(0, Rise * (Ease.Out(shown) - 1));
    }

    /// <summary>
    /// Being listed in AnimatedObjects is what lets Show stretch the clip over the camera's move.
    /// </summary>
    private void AddDetail(Clip clip) => AnimatedObjects.Add(window.Attach(Animator.Playing(clip)));

    /// <summary>
    /// Matches from the end of the array, so the topmost picture is the overlay or the alternative.
    /// An unknown name, or too few pictures, gives no component.
    /// </summary>
    private Component[] PropOver(Image[] images) => (plan.Prop, images) switch
    {
        (nameof(CensorOverlay), [.., var overlay]) => [new CensorOverlay(overlay)],
        (nameof(S40Photo), [.., var sands, var vargas]) => [new S40Photo(sands.Node, vargas.Node)],
        (nameof(S45Money), [.., var little, var lots]) => [new S45Money(little.Node, lots.Node)],
        _ => [],
    };
}
