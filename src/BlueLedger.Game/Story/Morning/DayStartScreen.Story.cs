/*
 * Decides which story scenes belong to a morning and plays them as steps of the routines in WakeUp
 * and LeaveHome. Some replace the newspapers and the drive, others come before or after the drive.
 * Play suspends the routine until the scene ends and leaves the player's answer in storyResult,
 * where branching scenes read it.
 */
namespace BlueLedger.Game.Story.Morning;

// The story scenes that belong to certain mornings.
public sealed partial class DayStartScreen
{
    private const int FirstAnswer = 1;

    /// <summary>
    /// Overwritten by each scene, so an answer must be read before the next Play.
    /// </summary>
    private int storyResult;

    /// <summary>Whether the chief finds the newspapers on the table this morning, and not a scene or the shops.</summary>
    public static bool HasNewspapers(int day) => day != Tuning.ShoppingDay && SceneAfterTheCounter(day) is null;

    /// <summary>A scene that takes the place of the newspapers and the drive, and what follows it.</summary>
    private static (string SceneId, Action Then)? SceneAfterTheCounter(int day) =>
        day == Tuning.ComaEndDay ? ("S16", LoadNextMorning)
        : day == Tuning.ComaEndDay + 1 ? ("S17", LoadNextMorning)
        : day == Tuning.ShoppingDay + 1 ? ("S18", LoadLevel)
        : day == Tuning.SerialKillerStartDay ? ("S23", LoadLevel)
        : day == Tuning.SecondBlackoutEndDay ? ("S37", LoadNextMorning)
        : day == Tuning.SecondBlackoutEndDay + 1 ? ("S38", ComeHome)
        : null;

    /// <summary>
    /// Null means that the drive leads straight to the day's level.
    /// </summary>
    private static string? SceneAfterTheDrive(int day) => day switch
    {
        1 => "S01",
        7 => "S08",
        81 => "S30",
        179 => "S44",
        _ => null,
    };

    private static void ComeHome()
    {
        AchievementsManager.UnlockAchievement(Achievements.WhaleboatOnWater);
        LoadNextMorning();
    }

    /// <summary>
    /// The family choice is guarded by a condition because its day is computed. A sandbox run
    /// passes day 0, which matches none of the numbered days.
    /// </summary>
    private IEnumerable<Wait> ScenesBeforeTheDrive(int day) => day switch
    {
        4 => [Play("S04")],
        5 => TheMafiasOffer(),
        70 => [Play("S27")],
        _ when day == Tuning.MafiaWarsStartDay - 1 => ChoiceOfFamily(),
        _ => [],
    };

    private IEnumerable<Wait> TheMafiasOffer()
    {
        yield return Play("S05");
        // Kept in a local, since the scene that follows replaces storyResult before the mafia is
        // told.
        var accepted = storyResult == FirstAnswer;
        yield return Play(accepted ? "S05-1" : "S05-2");
        State.Mafia.OnJackAcceptedToWorkForMafia(accepted);
    }

    private IEnumerable<Wait> ChoiceOfFamily()
    {
        yield return Play("S10");
        State.Mafia.Wars.SupportingNewMafia = storyResult == FirstAnswer;
        yield return Play("S10E");
    }

    private IEnumerable<Wait> Death()
    {
        var byVargas = State.Mafia.IsNewMafia;
        MyAnalytics.CustomEvent("JackDied", new Dictionary<string, object> { ["count"] = 1, ["vargas"] = byVargas });
        // Waits for the screen to be dark, so the newspapers don't vanish in sight.
        yield return Wait.ForCallback(ScreenFade.FadeOut);
        HideNewspapers();
        // Picks by who kills and when: the first value is true for the new mafia, the second
        // before the end of the coma.
        yield return Play((byVargas, State.Day < Tuning.ComaEndDay) switch
        {
            (false, true) => "SSANDS",
            (true, true) => "SVARGAS",
            (false, false) => "SSANDSNEW",
            (true, false) => "SVARGASNEW",
        });
        GameOverWindow.Instance.Show(Localize("GameOverDeathMessage"));
    }

    private IEnumerable<Wait> Ending()
    {
        // This fade isn't waited for; the pictures are prepared and the scene is started
        // meanwhile, and the newspapers go once it is done.
        ScreenFade.FadeOut(HideNewspapers);
        EndingVideoController.Script.PreparePictures();
        yield return Play("S45");
        var ending = Node.Add(Make<EndingVideoController>());
        ScreenFade.FadeIn();
        yield return Wait.ForCallback(ending.Play);
        GameLevelManager.LoadLevel("MainMenu");
    }

    /// <summary>
    /// Stores the result before calling done, because the waiting routine may read it as soon as it
    /// resumes.
    /// </summary>
    private Wait Play(string sceneId) => Wait.ForCallback(done => StoryScenePlayer.PlayScene(sceneId, result =>
    {
        storyResult = result;
        done();
    }));
}
