/*
 * Checks what the renderer draws by reading single pixels. Each test adds nodes to Stage.Scene
 * first and then takes a Snapshot, which shows the scene as it stood at that moment. Pixels takes
 * a new one at each call, so a change made between two calls shows in the second.
 */
namespace BlueLedger.Tests.Engine;

public sealed class RenderingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void CanvasesAreDrawnInOrderWithYUpAndWithinTheirClips()
    {
        var front = Stage.Scene.Add(
            CanvasLayer(2, Stack(Fill(Blue).Sized(900, 900)).Sized(200, 200).At(Anchor.BottomLeft).Clipped()));
        Stage.Scene.Add(
            CanvasLayer(1, Fill(Red), Stack(Fill(Color.White)).Faded(0.5f).Sized(200, 200).At(Anchor.TopLeft)));
        // This fill stands on no canvas, so it must not cover the red seen at (300, 100).
        Stage.Scene.Add(Fill(Color.White));

        // White at half strength over red gives (1, 0.5, 0.5), hence #FF8080.
        Assert.Equal(["#0000FF", "#FF0000", "#FF8080"], Pixels((100, 100), (300, 100), (100, 1000)));

        front.Get<Canvas>()!.Enabled = false;
        Assert.Equal(["#FF0000"], Pixels((100, 100)));
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, "x..x")]
    [InlineData(FillMethod.FromTop, "xx..")]
    [InlineData(FillMethod.Clockwise, ".xx.")]
    public void AHalfFilledShapeShowsTheRightQuarters(FillMethod method, string clockwiseFromTopLeft)
    {
        Stage.Scene.Add(CanvasLayer(0, OnNode(new Shape { Color = Red, Fill = 0.5f, FillMethod = method })));

        var quarters = Pixels((500, 800), (1400, 800), (1400, 300), (500, 300));

        Assert.Equal(clockwiseFromTopLeft, string.Concat(quarters.Select(color => color == "#FF0000" ? 'x' : '.')));
    }

    [Fact]
    public void ABlurSoftensOnlyWhatIsBeneathIt()
    {
        Stage.Scene.Add(CanvasLayer(
            0,
            Fill(Red).Wide(960).At(Anchor.LeftEdge),
            OnNode(new Blur { Amount = 1 }),
            Fill(Blue).Sized(960, 100).At(Anchor.TopRight)));

        using var picture = Snapshot.Take();

        // The red ends at x = 960, so only the blur can bring a partial red to 962. The blue strip
        // comes after the blur and must stay exact.
        Assert.InRange(picture.PixelAt(962, 500).R, 0.2f, 0.8f);
        Assert.Equal(Blue, picture.PixelAt(961, 1050));
    }

    private static string[] Pixels(params (int X, int Y)[] places)
    {
        using var picture = Snapshot.Take();
        return Array.ConvertAll(places, place => picture.PixelAt(place.X, place.Y).ToString());
    }
}
