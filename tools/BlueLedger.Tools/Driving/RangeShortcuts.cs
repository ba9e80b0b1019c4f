namespace BlueLedger.Tools.Driving;

/// <summary>Shooting at the range with the game's device: the mouse, a pad or a finger.</summary>
public static class RangeShortcuts
{
    extension(TestGame game)
    {
        /// <summary>The range once its clip is loaded.</summary>
        public ShootingRange AwaitContest()
        {
            game.AwaitScene("ShootingRange");
            var range = ShootingRange.Instance!;
            game.RunUntil(() => range.Bullets.Count > 0);
            return range;
        }

        /// <summary>Aims at a point and fires once.</summary>
        public void FireAt(Vector2 point)
        {
            if (game.Device == DeviceKind.Gamepad)
            {
                game.SteerWithStick(ShootingRange.Instance!.Crosshair.Sight, point);
                game.Press(InputActions.Submit);
            }
            else
            {
                game.ClickAt(point);
            }
        }

        /// <summary>Fires at a figure where it stands, which needs it fully up to count.</summary>
        public void Shoot(ShootingTarget target) => game.FireAt(target.Position);
    }
}
