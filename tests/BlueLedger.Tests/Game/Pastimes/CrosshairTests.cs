/*
 * Tests the light gun's sight: where it may go, how mouse, arrows and stick move it, and which
 * target a shot hits. Two overlapping targets and the sight are put on the stage, and input is fed
 * through the game. Input alone doesn't move the sight; Follow has to be called after it, and key
 * or stick input needs a game step in between.
 */
namespace BlueLedger.Tests.Game.Pastimes;

public sealed class CrosshairTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk();
    private readonly Crosshair sight = View.Make(new Crosshair("LightGun/Crosshair"));
    private readonly WCCharacterCollider back = new();
    private readonly WCCharacterCollider front = new();

    public CrosshairTests()
    {
        // The areas are 80 wide and start 60 apart, so they overlap by 20. The front one is added
        // later, which puts it above the back one.
        Stage.Scene.Add(new Node("Range").Containing(
            Area(back, new Vector2(900, 500)), Area(front, new Vector2(960, 500)), sight));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShotHitsOnlyTheFrontMostAreaUnderTheRingAndNothingBeyondIt()
    {
        var hits = new List<WCCharacterCollider>();
        back.OnHit += () => hits.Add(back);
        front.OnHit += () => hits.Add(front);

        Aim(new Vector2(1000, 560));
        // Both areas are within reach of the ring, listed from the front, yet the shot that
        // follows may count for the first alone.
        Assert.Equal([front, back], sight.Under());
        sight.Shoot();
        Aim(new Vector2(910, 520));
        sight.Shoot();
        Aim(new Vector2(1200, 900));
        Assert.Null(sight.Shoot());
        // With the front area inactive, the same aim as the first shot now reaches the back one.
        front.Node.Active = false;
        Aim(new Vector2(1000, 560));
        sight.Shoot();
        Assert.Equal([front, back, back], hits);
    }

    /// <summary>
    /// Each axis is limited separately, x to 96–1824 and y to 108–972. A point already inside is
    /// returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(-500, -500, 96, 108)]
    [InlineData(5000, 5000, 1824, 972)]
    [InlineData(700, 300, 700, 300)]
    public void TheSightStaysInTheMiddleOfTheScreen(float x, float y, float limitedX, float limitedY)
    {
        Assert.Equal(new Vector2(limitedX, limitedY), Crosshair.Limit(new Vector2(x, y)));
    }

    [Fact]
    public void AStickStartsFromTheMiddleAndTheArrowsMoveOnFromWhereTheMouseLeftIt()
    {
        Aim(new Vector2(400, 400));
        InputFeed.Key(Key.Right, down: true);
        game.Step();
        sight.Follow();
        Assert.Equal(new Vector2(400 + Crosshair.DefaultSpeed, 400), sight.Position);
        // Released before the pad is picked up, so that the stick alone accounts for the next
        // movement.
        InputFeed.Key(Key.Right, down: false);

        game.PickUpGamepad();
        InputFeed.GamepadAxis(0, GamepadAxis.LeftX, 1);
        game.Step();
        sight.Follow();
        Assert.Equal(Crosshair.Origin + new Vector2(Crosshair.DefaultSpeed, 0), sight.Position);
        // The stick is still held, so a second call adds another step of DefaultSpeed. The return
        // to the middle happens once, not at each call.
        sight.Follow();
        Assert.Equal(Crosshair.Origin + new Vector2(2 * Crosshair.DefaultSpeed, 0), sight.Position);
    }

    private static Node Area(WCCharacterCollider area, Vector2 at) =>
        Fill(Color.White).Sized(80, 160).At(Anchor.BottomLeft, at.X, at.Y).With(area).Node;

    /// <summary>
    /// Follow takes the pointer's position over to the sight; without it the next shot would go to
    /// the previous point.
    /// </summary>
    private void Aim(Vector2 point)
    {
        game.PointerMove(point);
        sight.Follow();
    }
}
