namespace BlueLedger.Tools.Driving;

/// <summary>The assault squad put on the plan as a player puts it: dragged, or carried there by the pad or the keys.</summary>
public static class AssaultShortcuts
{
    /// <summary>How near the cursor must come to a marker; the unit snaps the rest of the way.</summary>
    private const float Near = 14;

    private const int MostMoves = 900;

    /// <summary>Just past the stick's dead zone, which the game reads as no lean at all.</summary>
    private const float LeastLean = 0.25f;

    /// <summary>Nearer than this on an axis, the cursor is left alone on it.</summary>
    private const float StillEnough = 2;

    extension(TestGame game)
    {
        /// <summary>Brings one unit of the entry's kind to a marker.</summary>
        public void PlaceUnit(SquadListItem from, AssaultMarker to)
        {
            if (game.Device is not (DeviceKind.Gamepad or DeviceKind.Keyboard))
            {
                game.Drag(from, to);
                return;
            }

            game.Click(from);
            game.Step();
            var board = from.Plan;
            if (!board.IsDragging)
            {
                throw new PlayException($"Pressing {from.UnitType} picked up no unit.");
            }

            var unit = board.DraggingUnit!.Unit;
            game.Steer(board, to.Node.ScreenPosition);
            game.Press(InputActions.Submit);
            game.Step(2);
            if (unit.CurrentSlot != to.SlotType)
            {
                throw new PlayException($"The {unit.UnitType} was put down at {unit.CurrentSlot}, not at {to.SlotType}.");
            }
        }

        /// <summary>Moves the cursor of a unit in the air, with the left stick or the arrows, until it is over a point.</summary>
        public void Steer(AssaultPlanUI board, Vector2 goal)
        {
            // Which way up is the device's business; the cursor's height tells.
            var before = board.CursorPosition.Y;
            game.Push(0, 1);
            var up = board.CursorPosition.Y > before ? 1 : -1;
            for (var i = 0; i < MostMoves && Vector2.Distance(board.CursorPosition, goal) > Near; i++)
            {
                var away = goal - board.CursorPosition;
                game.Push(Lean(away.X), up * Lean(away.Y));
            }

            game.Run(0.5f);
        }

        /// <summary>One frame of the stick leant, or of the arrows held, in a direction.</summary>
        private void Push(float x, float y)
        {
            if (game.Device != DeviceKind.Keyboard)
            {
                InputFeed.GamepadAxis(0, GamepadAxis.LeftX, x);
                InputFeed.GamepadAxis(0, GamepadAxis.LeftY, y);
                game.Step();
                InputFeed.GamepadAxis(0, GamepadAxis.LeftX, 0);
                InputFeed.GamepadAxis(0, GamepadAxis.LeftY, 0);
                game.Step();
                return;
            }

            // The arrows push all the way or not at all, so a short way is left to the snap.
            (Key Key, bool Down)[] arrows =
            [
                (Key.Left, x < -0.2f), (Key.Right, x > 0.2f), (Key.Up, y > 0.2f), (Key.Down, y < -0.2f),
            ];
            foreach (var (key, down) in arrows)
            {
                InputFeed.Key(key, down);
            }

            game.Step();
            foreach (var (key, _) in arrows)
            {
                InputFeed.Key(key, down: false);
            }

            game.Step();
        }
    }

    /// <summary>
    /// Less the nearer the goal, but never so little that the stick's dead zone, or the arrows' threshold, swallows it:
    /// the last few pixels on each axis would never be crossed.
    /// </summary>
    private static float Lean(float away) =>
        MathF.Abs(away) < StillEnough ? 0 : MathF.CopySign(Math.Clamp(MathF.Abs(away) / 60, LeastLean, 1), away);
}
