/*
 * Checks where nodes end up on the screen, from the canvas's scale down to rows, columns, grids
 * and changed parents. Nodes are built, added to the scene and then measured by Size or ScreenRect
 * without a step in between, so a layout must be up to date whenever it is read. The y axis points
 * up: a rectangle's Top is its larger y.
 */
namespace BlueLedger.Tests.Engine;

public sealed class LayoutTests : EngineTest
{
    [Theory]
    [InlineData(1280, 800, 1920, 1200)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void TheCanvasMatchesTheWidthOrOnWideScreensTheHeight(
        int width, int height, float unitsWide, float unitsHigh)
    {
        // At 1280 by 800 the canvas is 1920 units wide and 800 * 1920 / 1280 = 1200 high. At 2560
        // by 1080 the height stays 1080 and the width grows instead.
        var corner = Stage.Scene.Add(new Node().Sized(100, 50).At(Anchor.TopRight, -10, -10));
        Screen.Resize(width, height);
        Assert.Equal(unitsWide - 10, corner.ScreenRect.Right, 0.01f);
        Assert.Equal(unitsHigh - 10, corner.ScreenRect.Top, 0.01f);
    }

    [Fact]
    public void ARowSharesSpareRoomAndShrinksTowardsMinimums()
    {
        Node fixedOne = new Node().Wide(100), soft = new Node().Wide(200).AtLeast(width: 100), growing = Spacer();
        var row = Stage.Scene.Add(Row(fixedOne, soft, growing).Spaced(0).Sized(500, 10).At(Anchor.BottomLeft));
        Assert.Equal(new Rect(300, 0, 200, 10), growing.ScreenRect);

        // The contents want 300, which is 50 too many. The spacer has nothing to give and the
        // fixed node has no lower minimum, so the soft one shrinks from 200 to 150.
        row.Width = 250;
        Assert.Equal((100, 150, 0), (fixedOne.Size.X, soft.Size.X, growing.Size.X));
        fixedOne.Active = false;
        Assert.Equal(new Rect(0, 0, 200, 10), soft.ScreenRect);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndGrid()
    {
        Label text = Body().Saying("word");
        // Two cells fit into 200 (90 + 10 + 90), so three cells make two rows, 40 + 10 + 40 = 90
        // high.
        var grid = Grid(90, 40, gap: 10).Containing(new Node(), new Node(), new Node());
        var column = Stage.Scene.Add(Column(text, grid).Wide(200).At(Anchor.Top));
        var line = text.Node.Size.Y;
        Assert.Equal(line + Space.Normal + 90, column.Size.Y, 0.01f);

        text.Text = "a few more words than one line holds";
        Assert.True(text.Node.Size.Y >= 2 * line - 1);
        Assert.Equal(text.Node.Size.Y + Space.Normal + 90, column.Size.Y, 0.01f);
    }

    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(6, 6, 1)]
    [InlineData(7, 4, 2)]
    [InlineData(12, 6, 2)]
    [InlineData(13, 5, 3)]
    public void ABalancedGridFillsItsRowsEvenly(int cells, int columns, int rows)
    {
        // Six cells of 10 fit into 60. Seven need two rows, and are laid out as 4 and 3 rather
        // than 6 and 1.
        var grid = Stage.Scene.Add(Grid(10, 20, gap: 0, balanced: true).Wide(60).At(Anchor.BottomLeft));
        grid.Containing(Enumerable.Range(0, cells).Select(_ => new Node()));
        Assert.Equal(rows * 20, grid.Size.Y, 0.01f);
        // Cells in different rows share their x, so the distinct values count the columns.
        Assert.Equal(columns, grid.Children.Select(cell => cell.ScreenRect.X).Distinct().Count());
    }

    [Fact]
    public void ReparentingKeepsTheScreenPlaceOnlyWhenAsked()
    {
        var turned = Stage.Scene.Add(new Node().Sized(300, 300).At(Anchor.Center).Turned(30).Scaled(2));
        var card = Stage.Scene.Add(new Node().Sized(10, 10).At(Anchor.BottomLeft, 5, 5));
        card.SetParent(turned, keepScreenPlace: true);
        Assert.True(Vector2.Distance(new Vector2(5, 5), card.ScreenPosition) < 0.01f);

        var position = card.Position;
        // Without the flag the position's numbers are kept, and the place on the screen changes
        // with the parent.
        card.SetParent(Stage.Scene);
        Assert.Equal(position, card.Position);
    }
}
