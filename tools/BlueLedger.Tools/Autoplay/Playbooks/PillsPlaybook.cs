namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Plays the doctor in the dream of the blackout. A careful player lays each pill where its colours meet their own,
/// and steers it there with his device; the others let it fall where it will now and then.
/// </summary>
public sealed class PillsPlaybook : Playbook
{
    /// <summary>A short stroke of the finger, which the pill takes as one step.</summary>
    private const float Flick = 40;

    private Pill? planned;
    private (int Col, int Turns) goal;

    public PillsPlaybook()
    {
        InScene("DrDorran", () => Player.TryClick("PillsStart"));
        InScene("DrDorran", Steer);
    }

    private static DrDorranGameScreen? Screen =>
        DrDorranGameScreen.Instance is { Node.IsActiveInHierarchy: true } screen ? screen : null;

    private bool Steer()
    {
        if (Screen is not { IsOver: false, Failed: false, Pills: [var pill, ..] } screen || pill.IsStuck)
        {
            return false;
        }

        if (pill != planned)
        {
            (planned, goal) = (pill, Plan(screen.Tube, pill));
        }

        // A press that comes too soon after the last move is lost, so the player looks before he turns again.
        if ((int)pill.Orientation != goal.Turns)
        {
            Turn(screen);
        }
        else if (pill.Piece1.Col != goal.Col)
        {
            Move(screen, pill.Piece1.Col < goal.Col ? 1 : -1);
        }
        else
        {
            Drop(screen);
        }

        return true;
    }

    /// <summary>The column and the quarter turns of the best landing; any landing for a careless player.</summary>
    private (int Col, int Turns) Plan(DrDorranTube tube, Pill pill)
    {
        if (!Player.IsCareful && Player.TossesHeads())
        {
            return (Player.Luck.Range(0, tube.NumCols - 1), Player.Luck.Range(0, 2));
        }

        var (left, right) = (pill.Piece1.PieceType, pill.Piece2.PieceType);
        var best = (Col: pill.Piece1.Col, Turns: 0, Worth: float.MinValue);
        for (var turns = 0; turns < 4; turns++)
        {
            for (var col = 0; col < tube.NumCols; col++)
            {
                // Lying down the pill takes this column and the next; standing up, this one only.
                var standing = turns % 2 == 1;
                if (!standing && col == tube.NumCols - 1)
                {
                    continue;
                }

                var (bottom, other) = turns switch
                {
                    0 => (left, right),
                    1 => (left, right),
                    2 => (right, left),
                    _ => (right, left),
                };
                var row = standing ? Landing(tube, col) : Landing(tube, col, col + 1);
                var worth = standing
                    ? Worth(tube, col, row, bottom) + Worth(tube, col, row + 1, other, below: bottom)
                    : Worth(tube, col, row, bottom) + Worth(tube, col + 1, row, other);
                if (worth > best.Worth)
                {
                    // Turned half round, the first half lies on the right.
                    best = (turns == 2 ? col + 1 : col, turns, worth);
                }
            }
        }

        return (best.Col, best.Turns);
    }

    /// <summary>The lowest row that the pill reaches in those columns, coming straight down.</summary>
    private static int Landing(DrDorranTube tube, params int[] cols)
    {
        var row = tube.NumRows - 2;
        while (row > 0 && cols.All(col => tube.IsEmpty(row - 1, col)))
        {
            row--;
        }

        return row;
    }

    /// <summary>How well a half of a colour sits in a cell: beside and above its own colour, and low.</summary>
    private static float Worth(
        DrDorranTube tube, int col, int row, DrDorranPieceTypes colour, DrDorranPieceTypes? below = null)
    {
        var worth = -row * 0.5f;
        foreach (var (dr, dc, weight) in ((int, int, float)[])[(-1, 0, 3), (0, -1, 1.5f), (0, 1, 1.5f), (-2, 0, 1)])
        {
            var neighbour = dr == -1 && below is { } under
                ? under
                : tube[row + dr, col + dc]?.PieceType;
            worth += neighbour == colour ? weight : neighbour is null ? 0 : -weight / 3;
        }

        return worth;
    }

    private void Turn(DrDorranGameScreen screen)
    {
        switch (Game.Device)
        {
            case DeviceKind.Gamepad:
                Game.Press(GamepadButton.DpadUp);
                break;
            case DeviceKind.TouchScreen:
                Game.ClickAt(screen.PlayAreaRect.Center + new Vector2(0, -120));
                break;
            default:
                Game.RightClick();
                break;
        }
    }

    private void Move(DrDorranGameScreen screen, int way)
    {
        var area = screen.PlayAreaRect;
        switch (Game.Device)
        {
            case DeviceKind.Gamepad:
                Game.Press(way > 0 ? GamepadButton.DpadRight : GamepadButton.DpadLeft);
                break;
            case DeviceKind.TouchScreen:
                Game.Drag(area.Center, area.Center + new Vector2(way * Flick, 0));
                break;
            default:
                // The pointer leads the pill to the column under it.
                var column = Math.Clamp(screen.Pills[0].Piece1.Col + way, 0, 7);
                Game.PointerMove(new Vector2(area.X + ((column + 0.5f) * area.Width / 8), area.Top + 60));
                break;
        }
    }

    /// <summary>Over the column of the steered pill, so that pressing there does not pull it aside.</summary>
    private static Vector2 PointerOf(DrDorranGameScreen screen)
    {
        var area = screen.PlayAreaRect;
        return new Vector2(area.X + ((screen.Pills[0].Piece1.Col + 0.5f) * area.Width / 8), area.Top + 60);
    }

    private void Drop(DrDorranGameScreen screen)
    {
        switch (Game.Device)
        {
            case DeviceKind.Gamepad:
                Game.Press(GamepadButton.DpadDown, heldSeconds: 0.25f);
                break;
            case DeviceKind.TouchScreen:
                Game.Drag(screen.PlayAreaRect.Center, screen.PlayAreaRect.Center - new Vector2(0, Flick));
                break;
            default:
                var point = Game.Device == DeviceKind.MouseAndKeyboard ? PointerOf(screen) : screen.PlayAreaRect.Center;
                Game.PointerDown(point);
                Game.Run(0.25f);
                Game.PointerUp(point);
                break;
        }
    }
}
