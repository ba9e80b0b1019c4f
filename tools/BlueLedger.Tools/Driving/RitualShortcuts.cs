namespace BlueLedger.Tools.Driving;

/// <summary>The steps that a player takes at a question, and in the music room.</summary>
public static class RitualShortcuts
{
    extension(TestGame game)
    {
        /// <summary>Waits until all the answers to a question have been dealt.</summary>
        public List<AnswerButton> AwaitAnswers()
        {
            game.RunUntil(() => Sight.All<AnswerList>() is [{ Chosen: null, Navigation.IsActivated: true }]);
            game.Step();
            return Sight.All<AnswerButton>();
        }

        /// <summary>Presses Submit, or clicks or taps an empty corner of the screen.</summary>
        public void PressAnyButton()
        {
            if (game.Device is DeviceKind.Gamepad or DeviceKind.Keyboard)
            {
                game.Press(InputActions.Submit);
            }
            else
            {
                game.ClickAt(Screen.Size / 10);
            }
        }

        /// <summary>Takes a record off the shelf, and waits for its cover window.</summary>
        public CoverWindow TakeDownRecord(int place)
        {
            game.Click(game.Find<BaseCoverOnShelf>(cover => cover.Index == place));
            return game.Await<CoverWindow>();
        }

        public CatalogPages OpenCatalog(int sheetsTurned)
        {
            game.Click(MusicRoom.Instance!.CatalogButton);
            var pages = game.Await<CatalogWindow>().Pages;
            for (var i = 0; i < sheetsTurned; i++)
            {
                game.Click(nameof(Direction.Right));
                game.RunUntil(() => !pages.TurningPage);
            }

            return pages;
        }
    }
}
