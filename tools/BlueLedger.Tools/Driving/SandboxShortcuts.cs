namespace BlueLedger.Tools.Driving;

/// <summary>Short cuts into free play.</summary>
public static class SandboxShortcuts
{
    extension(TestGame game)
    {
        /// <summary>A new run whose mornings have passed up to a day, with no scene entered yet.</summary>
        public static TestGame InFreePlay(int day)
        {
            var run = new TestGame();
            run.BeginFreePlay(day);
            return run;
        }

        /// <summary>Starts a run and lets its mornings pass up to a day.</summary>
        public void BeginFreePlay(int day)
        {
            GameSettings.Initialize();
            PauseMenuActivator.InitializePauseMenu();
            GameManager.NewSandbox();
            while (GameManager.State.Day < day)
            {
                GameManager.InitializeNewDay();
            }
        }
    }
}
