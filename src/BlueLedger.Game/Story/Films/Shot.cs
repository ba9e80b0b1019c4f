/*
 * Builds the layers of one shot and fades it in from black and out again. The camera is an empty
 * node that only carries a movement, and LateUpdate turns its place and scale into those of each
 * plane. A layer's own movement sits on a node inside its plane, so the two do not overwrite each
 * other.
 */
namespace BlueLedger.Game.Story.Films;

/// <summary>One shot of a film: planes of pictures at different depths, seen by a moving camera.</summary>
public sealed class Shot(ShotPlan plan) : View
{
    private const float DipSeconds = 0.3f;
    private const float StridesPerSecond = 4;

    private Node camera = null!;
    private Node[] planes = [];

    protected override Node Build()
    {
        camera = plan.Camera.Drive(Stack());
        planes = Array.ConvertAll(plan.Layers, layer => Stack(layer.Movement.Drive(PictureOf(layer))));
        var dark = Fill(Color.Black);
        // A shot of 5 seconds is clear from 0.3 to 4.7. The keys stay in order only if it lasts at
        // least twice DipSeconds.
        var dip = new Clip(plan.Seconds).Float(
            alpha => dark.Node.Alpha = alpha,
            Ease.InOut,
            (0, 1),
            (DipSeconds, 0),
            (plan.Seconds - DipSeconds, 0),
            (plan.Seconds, 1));
        return Stack([camera, .. planes, dark]).With(Animator.Playing(dip));
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < planes.Length; i++)
        {
            var depth = plan.Layers[i].Depth;
            // Depth 0.5 under a camera scale of 1.5 gives a zoom of 1.25. With the camera at x =
            // 100 the plane then moves to -62.5. Depth 0 leaves the plane still.
            var zoom = float.Lerp(1, camera.Scale.X, depth);
            (planes[i].Scale, planes[i].Position) = (new Vector2(zoom), -camera.Position * depth * zoom);
        }
    }

    private Node PictureOf(LayerPlan layer)
    {
        var image = Art(layer.Paths.First()).At(Anchor.Center);
        if (layer.Strides > 0)
        {
            var strides = layer.Paths.Select(Pictures.Load).ToArray();
            // Eight pictures make a loop of 2 seconds. The value runs from 0 to 8, and the
            // remainder turns the closing 8 back into picture 0.
            var walk = new Clip(strides.Length / StridesPerSecond, loops: true)
                .Float(stride => image.Picture = strides[(int)stride % strides.Length], 0, strides.Length);
            image.With(Animator.Playing(walk));
        }
        else if (layer.Frames > 0)
        {
            // Frames count from 0, hence the last is Frames - 1. The rate lets the sequence finish
            // before the cut: 24 frames in 5 seconds change every 0.2, reach the last at 4.6 and
            // hold it.
            image.With(new SVGVideo
            {
                Renderer = image,
                AssetRoot = layer.Picture,
                EndFrame = layer.Frames - 1,
                FrameRate = (layer.Frames + 1) / plan.Seconds,
                PreloadFrames = Display.FramesShown > 0,
            });
        }

        return image.Node;
    }
}
