namespace BlueLedger.Tools.Driving;

// Short cuts to the main menu.
public sealed partial class TestGame
{
    /// <summary>Writes the save of a campaign in which nothing happened but the passing of its days.</summary>
    public void SaveCampaign(int lastDay)
    {
        for (BeginCampaign(day: 1); GameManager.State.Day <= lastDay; GameManager.InitializeNewDay())
        {
            GameManager.SaveGame(isRetry: false, _ => { });
        }

        GameManager.GameOver();
    }

    /// <summary>The main menu as on any start but the first, without the splash and the intro.</summary>
    public void OpenMainMenu()
    {
        GameSettings.Initialize();
        GameSettings.Current.DonePerformaceTest = true;
        PauseMenuActivator.InitializePauseMenu();
        Enter("MainMenu");
    }

    /// <summary>Clicks an entry of a menu once its page has slid in.</summary>
    public void Choose(string entry)
    {
        Run(2 * Motion.Window);
        Click(entry);
    }
}
