/*
 * Plays the DrDorran dream in a simulated game, from the title through levels one and two to the
 * morning of day 105. Playing goes past the title and returns once the first pill is in the tube;
 * tests then steer it, leave it alone, or empty a level with ClearTheGerms. Rows count up from 0
 * at the bottom, and new pills come in at row 14, columns 3 and 4, which the tests call the mouth.
 * Several tests plant pieces straight into the tube to set up a moment that play would seldom
 * bring about.
 */
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.Pastimes;

/// <summary>The dream of the second blackout as the chief plays it: the title, the two levels and the waking.</summary>
public sealed class PillsSceneTests
{
    private static DrDorranGameScreen Screen => DrDorranGameScreen.Instance!;

    /// <summary>
    /// The list changes as pills land and new ones come in, so tests that follow one pill keep it
    /// in a local.
    /// </summary>
    private static Pill Falling => Screen.Pills[0];

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheTitleStartsTheDreamOnceTheDaysAreSettled(DeviceKind device)
    {
        using var game = InTheDream(device);
        // The scene was entered at day 100; the days up to 104 are settled before the title is
        // even clicked.
        Assert.Equal((104, true), (GameManager.State.Day, GameManager.State.IsForcedCheckPoint));

        game.Click("PillsStart");
        game.RunUntil(() => Screen.Pills.Count > 0);

        // Both halves lie in the top row with the second one column to the right, so the pill
        // comes in lying flat.
        Assert.Equal((14, 14, 1), (Falling.Piece1.Row, Falling.Piece2.Row, Falling.Piece2.Col - Falling.Piece1.Col));
        // Level one with its four germs, both shown with two digits.
        Assert.True(game.Sees("01") && game.Sees("04"));
        Assert.True(Screen.Doctor.Node.IsWithin(DrDorran.Instance!.Game));
        var hint = device switch
        {
            DeviceKind.Gamepad => Screen.GamepadHint,
            DeviceKind.TouchScreen => Screen.TouchHint,
            _ => Screen.MouseHint,
        };
        // Comparing the whole set of active hints also catches a second hint left on beside the
        // right one.
        var shown = new[] { Screen.MouseHint, Screen.GamepadHint, Screen.TouchHint }.Where(shown => shown.Active);
        Assert.Equal([hint], shown.ToArray());
    }

    [Fact]
    public void AThrowTakesAboutASecondAndTheTubeFillsThePlayAreaExactly()
    {
        using var game = Playing();
        // With no pill falling, the throw has just begun, so the time taken here is its start.
        game.RunUntil(() => Screen.Pills.Count == 0 && Screen.Doctor.IsThrowing, withinSeconds: 30);
        var thrown = Time.Elapsed;
        game.RunUntil(() => !Screen.Doctor.IsThrowing);
        Assert.InRange(Time.Elapsed - thrown, 0.5, 3);

        var area = Screen.PlayAreaRect;
        var (first, last) =
            (Screen.Tube.CreateAVirus(DrDorranPieceTypes.Red), Screen.Tube.CreateAVirus(DrDorranPieceTypes.Red));
        // The two ends of the bottom row: their outer edges must meet the play area's left, right
        // and lower edges within half a pixel.
        Screen.Tube.PutPiece(first, 0, 0);
        Screen.Tube.PutPiece(last, 0, 7);
        game.Step();
        Assert.Equal(area.X, first.Node.ScreenRect.X, 0.5);
        Assert.Equal(area.Right, last.Node.ScreenRect.Right, 0.5);
        Assert.Equal(area.Y, first.Node.ScreenRect.Y, 0.5);
    }

    [Fact]
    public void ClearingLevelOneBringsTwentyGermsAndClearingLevelTwoEndsTheDreamToo()
    {
        using var game = Playing();
        ClearTheGerms(game);
        Assert.True(Screen.LevelCleared.Active);
        var score = Screen.Tube.Score;
        // The banner has to stay for close to three seconds before level two takes over.
        game.Run(2.9f);
        Assert.True(Screen.LevelCleared.Active);
        game.RunUntil(() => Screen.CurrentLevel == 2);
        Assert.True(game.Sees("02") && game.Sees("20"));
        // The score carries over from level one to level two.
        Assert.Equal(score, Screen.Tube.Score);

        // The pill in the doctor's throw when the last germ goes does not come in under the banner.
        game.RunUntil(() => Screen.Doctor.IsThrowing);
        ClearTheGerms(game);
        Assert.True(Screen.GameOver.Active && !Screen.Failed);
        // The germs go while the doctor is still throwing; after 0.9 seconds that pill would have
        // shown up in the tube.
        game.Run(0.9f);
        Assert.True(IsEmpty(Screen.Tube));
        WakesOnTheDayOfReturn(game);
    }

    [Fact]
    public void APillWithNoRoomToComeInEndsTheDreamInLevelOne()
    {
        using var game = Playing();
        // Nobody steers, so the pills pile up in the middle columns until the next one finds no
        // room.
        game.RunUntil(() => Screen.IsOver, withinSeconds: 240);

        Assert.True(Screen.Failed && Screen.GameOver.Active);
        Assert.Equal(1, Screen.CurrentLevel);
        WakesOnTheDayOfReturn(game);
    }

    [Fact]
    public void InLevelTwoAPillStillFallingThroughTheMouthMakesTheNextOneWait()
    {
        using var game = Playing();
        ClearTheGerms(game);
        game.RunUntil(() => Screen.CurrentLevel == 2 && Screen.Pills.Count > 0);

        // Left alone, the pills pile up in the middle, several falling at once; the dream is lost only when a pill
        // has landed in the mouth of the tube, never because the last one is still on its way down.
        var (most, landedInTheMouth) = (0, false);
        // The condition notes the state of the mouth at each step but returns before doing so once
        // the dream is lost. What remains is the state one step before the loss, which is the one
        // that caused it.
        game.RunUntil(() =>
        {
            most = Math.Max(most, Screen.Pills.Count);
            if (Screen.Failed)
            {
                return true;
            }

            landedInTheMouth = HasLandedInTheMouth();
            return false;
        }, withinSeconds: 120);
        Assert.True(most >= 2);
        Assert.True(landedInTheMouth);
    }

    [Fact]
    public void APillThrownWhileAnotherFallsThroughTheMouthWaitsForIt()
    {
        using var game = Playing();
        ClearTheGerms(game);
        game.RunUntil(() => Screen.CurrentLevel == 2 && Screen.Doctor.IsThrowing);

        // Through the whole throw, a pill of another's is on its way through the mouth.
        var tube = Screen.Tube;
        // A copy of the pills in play before the throw ends, so that one missing from it later can
        // be known as the doctor's new pill.
        var steered = Screen.Pills.ToList();
        game.RunUntil(() =>
        {
            // As soon as the mouth is free another falling pill is planted there, so it is still
            // taken when the throw ends.
            if (Screen.Doctor.IsThrowing && tube.HasPlaceForNewPill())
            {
                _ = new Pill(tube, DrDorranPieceTypes.Red, DrDorranPieceTypes.Blue);
            }

            return !Screen.Doctor.IsThrowing;
        });
        // Noted before the game runs on, since the mouth clears soon after; it proves that the
        // thrown pill really had to wait.
        var waited = !tube.HasPlaceForNewPill();
        game.RunUntil(() => Screen.Pills.Any(pill => !steered.Contains(pill)) || Screen.Failed);

        Assert.True(waited);
        Assert.False(Screen.Failed);
        Assert.Equal(14, Screen.Pills[^1].Piece1.Row);
    }

    [Fact]
    public void ALandedPillWhoseSupportHasGoneDoesNotBlockTheMouth()
    {
        using var game = Playing();
        ClearTheGerms(game);
        game.RunUntil(() => Screen.CurrentLevel == 2 && Screen.Doctor.IsThrowing);

        // Until the throw ends, a landed pill sits in the mouth over an empty row, as if a line under it had gone.
        var tube = Screen.Tube;
        var steered = Screen.Pills.ToList();
        Pill? landed = null;
        game.RunUntil(() =>
        {
            // Planted once, and only over an empty stretch of row 13, so that the pill counts as
            // landed while nothing holds it up.
            if (landed is null && tube.HasPlaceForNewPill() && tube.IsEmpty(13, 3) && tube.IsEmpty(13, 4))
            {
                landed = new Pill(tube, DrDorranPieceTypes.Red, DrDorranPieceTypes.Blue) { IsStuck = true };
            }

            // Gravity may take the planted pill down to row 13 during the throw; moving it up one
            // row puts it back in the mouth.
            if (landed is { Piece1.Row: 13 } && Screen.Doctor.IsThrowing)
            {
                tube.TryMoveTuple(landed.Piece1, landed.Piece2, 1, 0);
            }

            return !Screen.Doctor.IsThrowing;
        });
        Assert.Equal(14, landed!.Piece1.Row);
        game.RunUntil(() => Screen.Pills.Any(pill => !steered.Contains(pill)) || Screen.Failed);

        Assert.False(Screen.Failed);
        // The landed pill has dropped out of the mouth, which is how the new one got its room.
        Assert.True(landed.Piece1.Row < 14);
    }

    /// <summary>
    /// True when a landed half rests at row 14 in column 3 or 4 with something under it. A stuck
    /// pill over an empty row 13 does not count, since it will fall on and free the mouth.
    /// </summary>
    private static bool HasLandedInTheMouth()
    {
        var tube = Screen.Tube;
        return ((int[])[3, 4]).Any(col => tube[14, col] is PillPiece { Pill.IsStuck: true } half
            && !tube.IsEmpty(13, col) && half.Row == 14);
    }

    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    public void AHeldDirectionRepeatsEveryTenthOfASecondAndTurningWantsAFreshPress(DeviceKind device)
    {
        using var game = Playing(device);
        var pill = Falling;
        if (device == DeviceKind.Gamepad)
        {
            game.Lean(GamepadAxis.LeftX, 1, heldSeconds: 0.25f);
        }
        else
        {
            InputFeed.Key(Key.Right, down: true);
            game.Run(0.25f);
            // The key stays down until it is released here, and the step lets the game take in the
            // release before the column is read.
            InputFeed.Key(Key.Right, down: false);
            game.Step();
        }

        // The pill starts in column 3. A step at once and one each tenth of a second make three in
        // 0.25 seconds, up to column 6; one fewer is allowed for timing.
        Assert.InRange(pill.Piece1.Col, 5, 6);
        game.Run(0.2f);
        if (device == DeviceKind.Gamepad)
        {
            // Held for half a second, the press must still turn the pill once; a second quarter
            // turn would lay it flat again.
            game.Press(GamepadButton.DpadUp, heldSeconds: 0.5f);
        }
        else
        {
            game.Press(Key.Up);
        }

        Assert.Equal(PillOrientations.Vertical, pill.Orientation);
    }

    [Fact]
    public void ThePointerLeadsThePillToItsColumnTheRightButtonTurnsItAndTheLeftDropsIt()
    {
        using var game = Playing();
        var pill = Falling;
        var area = Screen.PlayAreaRect;
        // Ten pixels in from the left edge is column 0. The pointer is above the play area, so its
        // column alone leads the pill.
        game.PointerMove(new Vector2(area.X + 10, area.Top + 40));
        game.Run(0.2f);
        Assert.Equal(0, pill.Piece1.Col);

        game.RightClick();
        Assert.Equal(PillOrientations.Vertical, pill.Orientation);

        // The arrows take over from a pointer at rest.
        game.Press(Key.Right);
        // Time enough for the resting pointer, still over column 0, to pull the pill back if it
        // kept control.
        game.Run(0.3f);
        Assert.Equal(1, pill.Piece1.Col);

        var row = pill.Piece1.Row;
        InputFeed.MouseButton(Mouse.Left, down: true);
        game.Run(0.45f);
        InputFeed.MouseButton(Mouse.Left, down: false);
        game.Step();
        // A held button drops the pill about one row each tenth of a second, so 0.45 seconds give
        // some four rows, with slack on both sides.
        Assert.InRange(row - pill.Piece1.Row, 3, 6);
    }

    [Fact]
    public void AFingerSwipesThePillAlongDownAndTapsToTurnIt()
    {
        using var game = Playing(DeviceKind.TouchScreen);
        var pill = Falling;
        var middle = Screen.PlayAreaRect.Center;
        // A flick is one step; a finger that keeps going keeps the pill going too.
        game.Drag(middle, middle + new Vector2(40, 0));
        game.Run(0.15f);
        // One step from column 3, where the pill came in.
        Assert.Equal(4, pill.Piece1.Col);

        game.ClickAt(middle + new Vector2(0, -200));
        game.Run(0.15f);
        Assert.Equal(PillOrientations.Vertical, pill.Orientation);

        var row = pill.Piece1.Row;
        // Screen heights grow upwards, so taking 40 from the middle swipes down.
        game.Drag(middle, middle - new Vector2(0, 40));
        game.Step();
        Assert.True(pill.Piece1.Row < row);
    }

    [Fact]
    public void ThePauseMenuStopsGravityThrowsAndSteeringUntilItCloses()
    {
        using var game = Playing(DeviceKind.Gamepad);
        PauseMenuActivator.InitializePauseMenu();
        var pill = Falling;
        game.Press(InputActions.Menu);
        game.Await<PauseMenu>();
        var row = pill.Piece1.Row;
        game.Run(2);
        Assert.Equal((row, true, 0f), (pill.Piece1.Row, DrDorran.Instance!.IsPaused, Time.Scale));

        game.Press(InputActions.Cancel);
        game.RunUntil(() => !PauseMenu.IsUp);
        // Long enough for gravity to take at least one step once the menu has closed.
        game.Run(1.1f);
        Assert.True(pill.Piece1.Row < row);
        Assert.False(DrDorran.Instance.IsPaused);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void ACarefulPlayerClearsTheFirstWardByHand(DeviceKind device)
    {
        using var game = InTheDream(device);
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // Stops on a loss as well as on level two, so a lost game fails at the assert below at
        // once and does not run out the 600 seconds. The patterns also let a missing screen pass
        // as not finished.
        game.RunUntil(() =>
        {
            player.PlayOn();
            return Screen is { CurrentLevel: 2 } || Screen is { IsOver: true };
        }, withinSeconds: 600);

        Assert.Equal(2, Screen.CurrentLevel);
    }

    private static TestGame InTheDream(DeviceKind device = DeviceKind.MouseAndKeyboard)
    {
        var game = TestGame.InScene("DrDorran", day: 100);
        game.Device = device;
        if (device == DeviceKind.Gamepad)
        {
            game.PickUpGamepad();
        }

        return game;
    }

    private static TestGame Playing(DeviceKind device = DeviceKind.MouseAndKeyboard)
    {
        var game = InTheDream(device);
        // Waits for the first pill because Falling reads the first entry of the list, which is
        // empty until then.
        game.Click("PillsStart");
        game.RunUntil(() => Screen.Pills.Count > 0);
        return game;
    }

    private static bool IsEmpty(DrDorranTube tube) => Enumerable.Range(0, tube.NumRows)
        .All(row => Enumerable.Range(0, tube.NumCols).All(col => tube.IsEmpty(row, col)));

    private static (int, int, int, int) Cells(Pill pill) =>
        (pill.Piece1.Row, pill.Piece1.Col, pill.Piece2.Row, pill.Piece2.Col);

    /// <summary>As if the chief had matched every germ of the level at once.</summary>
    private static void ClearTheGerms(TestGame game)
    {
        var tube = Screen.Tube;
        var level = Screen.CurrentLevel;
        for (var row = 0; row < tube.NumRows; row++)
        {
            for (var col = 0; col < tube.NumCols; col++)
            {
                if (tube[row, col] is Virus germ)
                {
                    germ.DestroyPiece();
                }
            }
        }

        // The tube's own pass follows the germs' destruction, as it would after a match, and the
        // level then ends by the game's normal route.
        tube.DestroyPieces();
        game.RunUntil(() => Screen.LevelCleared.Active || Screen.GameOver.Active);
        // The banner comes up before the level changes, so callers still have to wait for level
        // two themselves.
        Assert.Equal(level, Screen.CurrentLevel);
    }

    private static void WakesOnTheDayOfReturn(TestGame game)
    {
        game.AwaitScene("DayStart");
        // Day 104 is the last one saved and day 105 has begun, so the dream itself takes up no
        // further day.
        Assert.Equal(104, GameManager.GameSave!.LastDay!.Day);
        Assert.Equal(105, GameManager.State.Day);
        Assert.Equal("S37", game.AwaitStory().SceneId);
    }
}
