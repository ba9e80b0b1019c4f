using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tools.Driving;

/// <summary>The steps of an interrogation and of the basement, by the device in use.</summary>
public static class InterrogationShortcuts
{
    extension(TestGame game)
    {
        /// <summary>Opens the interrogation room on a gang, as the board's interrogate action does, and reads the file.</summary>
        public GangInterrogationScreen Interrogate(Gang gang)
        {
            var screen = GangInterrogationScreen.Instance;
            screen.Show(new GangInterrogation(gang));
            game.Await<GangInterrogationDossier>();
            game.Click("InterrogationDossierClose");
            return screen;
        }

        /// <summary>Waits until the chief may pick one of the options on the table.</summary>
        public List<GangInterrogationButton> AwaitOptions()
        {
            game.RunUntil(() => GangInterrogationScreen.Existing is { HasFocus: true, Options: var options }
                && options.Navigation.IsActivated && options.Buttons.Count > 0);
            game.Run(0.5f);
            return GangInterrogationScreen.Instance.Options.Buttons;
        }

        /// <summary>Asks a right or a wrong question of those on the table, and goes on once he has answered.</summary>
        public void Ask(bool right)
        {
            var questions = GangInterrogationScreen.Instance.Interrogation!.QuestionPacks
                .SelectMany(static pack => pack.Questions).Where(question => question.IsRight == right)
                .Select(static question => question.Question).ToHashSet();
            game.Click(game.AwaitOptions().First(button => questions.Contains(button.Text)));
            game.RunUntil(() => game.Sees("AnyButtonHint"));
            game.Run(0.2f);
            game.PressAnyButton();
        }

        /// <summary>Picks "StartTorture" or "EndInterrogation" of the offer.</summary>
        public void ChooseOffer(string textId)
        {
            var text = Localize(textId);
            game.Click(game.AwaitOptions().First(button => button.Text == text));
        }

        /// <summary>Waits until the basement lets the chief choose, and uses one thing in it.</summary>
        public void Use(GangTortureTypes type)
        {
            var room = GangInterrogationScreen.Instance.TortureScreen;
            var button = room.ButtonManager.Buttons.Find(button => button.TortureType == type)!;
            game.RunUntil(() => button.Interactable && GangInterrogationScreen.Instance.HasFocus);
            game.Click(button.Button);
        }
    }
}
