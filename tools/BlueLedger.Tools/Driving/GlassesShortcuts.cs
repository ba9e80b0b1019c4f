namespace BlueLedger.Tools.Driving;

/// <summary>The steps of the shopping day, from the first errand to the buy window.</summary>
public static class GlassesShortcuts
{
    extension(TestGame game)
    {
        /// <summary>Closes the four errands and the last note, by the device in use.</summary>
        public void RunErrands()
        {
            for (var item = 0; item <= ShoppingDayScreen.Items; item++)
            {
                game.Await<BaseWindow>();
                game.Click(item < ShoppingDayScreen.Items ? "ShoppingDayProceed" : "ShoppingDayToOptician");
            }
        }

        /// <summary>Waits for the optician's greeting, after the errands.</summary>
        public BuyingGlassesScreen AwaitGreeting()
        {
            game.RunErrands();
            var shop = game.Find<BuyingGlassesScreen>();
            game.RunUntil(() => game.Sees("AnyButtonHint"));
            game.Run(0.5f);
            return shop;
        }

        /// <summary>Answers the optician, and waits until the pairs on display can be picked.</summary>
        public BuyingGlassesScreen AnswerOptician(int answer)
        {
            var shop = game.AwaitGreeting();
            game.PressAnyButton();
            game.Click(game.AwaitAnswers()[answer]);
            game.RunUntil(() => shop.HeadsListCanvas.IsInteractableInHierarchy);
            game.Step();
            return shop;
        }

        /// <summary>Picks a pair on display and waits for the buy window to show its comment.</summary>
        public BuyGlassesWindow TryOn(BuyingGlassesScreen shop, int pair)
        {
            game.Click(shop.Heads[pair]);
            var window = game.Await<BuyGlassesWindow>();
            game.RunUntil(() => window.Comments.IsVisible);
            game.Run(0.5f);
            return window;
        }
    }
}
