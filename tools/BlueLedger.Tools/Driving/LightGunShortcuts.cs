namespace BlueLedger.Tools.Driving;

/// <summary>Playing the light gun of Jack's dream with whatever the game's device is: the mouse, the keys, a pad or a finger.</summary>
public static class LightGunShortcuts
{
    /// <summary>Near enough for a shot, in canvas units.</summary>
    private const float OnTarget = 6;

    private const int MostAimingSteps = 600;

    extension(TestGame game)
    {
        public WildCorruptionist AwaitDream()
        {
            game.AwaitScene("WildCorruptionist");
            game.RunUntil(() => !ScreenFade.IsFading);
            return WildCorruptionist.Instance!;
        }

        /// <summary>Starts the game from its title, as the device would.</summary>
        public void StartTheLightGun()
        {
            var dream = WildCorruptionist.Instance!;
            var menu = (WCMenu)dream.Screens[0];
            game.RunUntil(() => menu.Options.IsActiveInHierarchy);
            if (game.Device == DeviceKind.Gamepad)
            {
                game.Press(InputActions.Submit);
            }
            else
            {
                game.Click(menu.Entry);
            }

            game.RunUntil(() => dream.CurrentScreen == 1);
        }

        /// <summary>Aims at a point with the device, mouse, keys, stick or finger, and fires once.</summary>
        public void ShootAt(Vector2 point, bool byKeys = false)
        {
            var sight = WildCorruptionist.Instance!.CrossHair;
            var before = sight.Shots;
            switch (game.Device)
            {
                case DeviceKind.TouchScreen:
                    game.ClickAt(point);
                    break;
                case DeviceKind.Gamepad:
                    game.SteerWithStick(WildCorruptionist.Instance!.CrossHair.Sight, point);
                    game.Press(InputActions.Submit);
                    break;
                case var _ when byKeys:
                    game.SteerWithKeys(point);
                    game.Press(InputActions.Submit);
                    break;
                default:
                    game.ClickAt(point);
                    break;
            }

            game.RunUntil(() => sight.Shots > before, withinSeconds: 2);
        }

        /// <summary>Waits until the character takes aim, and shoots him where he stands.</summary>
        public void Shoot(WCCharacter character, int person = 1, bool byKeys = false)
        {
            game.RunUntil(() => character.IsAiming && WildCorruptionist.Instance!.CrossHair.IsControlling);
            game.ShootAt(character.Colliders[person - 1].Area.Center, byKeys);
        }

        /// <summary>
        /// Shoots the street's bandits as their doors open, and tells how many fell. With <paramref name="spare"/> the
        /// last ones are left to fire.
        /// </summary>
        public int ShootTheStreet(int spare = 0)
        {
            var dream = WildCorruptionist.Instance!;
            var street = (WCScreen2)dream.Screens[2];
            game.RunUntil(() => dream.CurrentScreen == 2);
            var shot = 0;
            while (shot < WCScreen2.Bandits - spare && !dream.IsOver)
            {
                WCCharacter? next = null;
                game.RunUntil(() => (next = Waiting(street)) is not null || dream.IsOver);
                if (next is null)
                {
                    break;
                }

                // Steer to the door while it is still shut, as one would who heard it rattle.
                if (game.Device == DeviceKind.Gamepad)
                {
                    game.SteerWithStick(dream.CrossHair.Sight, next.Collider.Area.Center);
                }

                game.Shoot(next);
                game.RunUntil(() => next.IsKilled || next.Shot, withinSeconds: 3);
                shot += next.IsKilled ? 1 : 0;
            }

            return shot;
        }

        /// <summary>Leans the stick towards a point until a sight rests on it.</summary>
        public void SteerWithStick(Crosshair sight, Vector2 point)
        {
            for (var i = 0; i < MostAimingSteps && Vector2.Distance(sight.Position, point) > OnTarget; i++)
            {
                var lean = Vector2.Clamp((point - sight.Position) / sight.Speed, -Vector2.One, Vector2.One);
                InputFeed.GamepadAxis(0, GamepadAxis.LeftX, lean.X);
                InputFeed.GamepadAxis(0, GamepadAxis.LeftY, lean.Y);
                game.Step();
            }

            InputFeed.GamepadAxis(0, GamepadAxis.LeftX, 0);
            InputFeed.GamepadAxis(0, GamepadAxis.LeftY, 0);
            game.Step();
        }

        private void SteerWithKeys(Vector2 point)
        {
            var sight = WildCorruptionist.Instance!.CrossHair.Sight;
            for (var i = 0; i < MostAimingSteps && Vector2.Distance(sight.Position, point) > OnTarget * 3; i++)
            {
                var away = point - sight.Position;
                Hold(Key.Right, away.X > OnTarget);
                Hold(Key.Left, away.X < -OnTarget);
                Hold(Key.Up, away.Y > OnTarget);
                Hold(Key.Down, away.Y < -OnTarget);
                game.Step();
            }

            foreach (var key in new[] { Key.Right, Key.Left, Key.Up, Key.Down })
            {
                Hold(key, false);
            }

            game.Step();
        }
    }

    private static void Hold(Key key, bool down) => InputFeed.Key(key, down);

    private static WCCharacter? Waiting(WCScreen2 street) =>
        street.Doorways.Select(static door => door.Character)
            .FirstOrDefault(static bandit => bandit is { IsKilled: false, Shot: false });
}
