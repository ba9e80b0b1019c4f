/*
 * Chooses and plays the story scenes tied to particular days: on arrival, before work and after
 * dismissal. Three properties map State.Day and earlier events to a scene name, and the Do methods
 * play it together with what should happen next. That continuation runs when the scene player
 * calls back, or at once when there is no scene, so the shift goes on either way unless a dream
 * loads another level instead.
 */
namespace BlueLedger.Game.Staff.RollCall;

// The story scenes that belong to the start and the end of a shift. The sandbox has none.
public sealed partial class ShiftWindow
{
    private const int DayOfTheMafiasAnswer = 6;
    private const string EndOfTheMafia = "S40-1";
    private const string ChoiceOfSides = "S42";
    private const int ForTheMayor = 1;

    /// <summary>
    /// Arms are tried from the top, so a fixed day wins over a tuned day further down that falls on
    /// the same number.
    /// </summary>
    private static string? StartupScene => State.Day switch
    {
        2 => "S03-1",
        DayOfTheMafiasAnswer => State.Mafia.JackAcceptedToWorkForMafia ? "S06" : "S07",
        62 => "S21",
        64 => "S22",
        84 => "S31",
        var day when day == Tuning.SecondBlackoutEndDay + 2 => "S39",
        170 => "S43",
        _ => null,
    };

    private static string? SceneBeforeWork => State.Day switch
    {
        20 => "S11",
        29 => State.Mafia.Wars.NewMafiaWon ? "S13" : "S12",
        _ => null,
    };

    /// <summary>The day's last scene, and the dream that it leads into if Jack does not get home.</summary>
    private static (string? Scene, string? Dream) Closing => State.Day switch
    {
        2 => ("S03-2", null),
        11 => ("S09", null),
        29 => ("S14", null),
        var day when day == Tuning.ComaStartDay => ("S15", "WildCorruptionist"),
        59 => ("S19", null),
        60 => ("S20", null),
        var day when day == Tuning.SerialKillerStartDay => ("S24", null),
        67 => ("S25", null),
        68 => (State.Mafia.IsNewMafia ? "S26-2" : "S26-1", null),
        70 => ("S28", null),
        var day when day == Tuning.SerialKillerDeadline =>
            (State.SerialKiller is { SuspectFound: true, IsCollaboaratingWithFeds: false } ? "S29-1" : "S29-2", null),
        89 => ("S32", null),
        94 => ("S33", null),
        99 => ("S34", null),
        var day when day == Tuning.SecondBlackoutStartDay => ("S35-36", "DrDorran"),
        158 => (State.Mafia.IsEliminated ? "S40-2" : EndOfTheMafia, null),
        163 => ("S41", null),
        164 => ("S42", null),
        _ => default,
    };

    /// <summary>Plays the scene that ends today. Days that end without this screen call it too.</summary>
    /// <param name="callback">Never runs when the scene leads into a dream.</param>
    public static void DoStorySceneAfterDismiss(Action callback)
    {
        // Taken before anything plays, so eliminating the mafia below cannot change which scene is
        // chosen.
        var (scene, dream) = Closing;
        var afterwards = dream is null ? callback : () => GameLevelManager.LoadLevel(dream, checkpoint: true);
        // Played directly because the answer is needed here and TryPlay discards it: choice 1
        // supports Rogers, any other does not.
        if (scene == ChoiceOfSides && !State.IsSandbox)
        {
            StoryScenePlayer.PlayScene(scene, choice =>
            {
                State.Climax.ChooseSides(supportRogers: choice == ForTheMayor);
                afterwards();
            });
        }
        else if (!TryPlay(scene, afterwards))
        {
            // No scene, or a sandbox: the plain callback runs, not afterwards, so a sandbox on a
            // dream day does not enter the dream.
            callback();
        }
        else if (scene == EndOfTheMafia)
        {
            State.Mafia.Eliminate();
        }
    }

    private static void DoStartupStoryScene(Action callback)
    {
        // After a scene the callback runs first and the screen fades in second; without a scene
        // there is no fade.
        if (!TryPlay(StartupScene, callback + (static () => ScreenFade.FadeIn())))
        {
            callback();
        }
        else if (State.Day == DayOfTheMafiasAnswer)
        {
            AchievementsManager.UnlockAchievement(Achievements.SeveredLeg);
        }
    }

    private static void DoStorySceneBeforeStartingTheDay(Action callback)
    {
        if (!TryPlay(SceneBeforeWork, callback))
        {
            callback();
        }
    }

    /// <summary>
    /// True means the player now holds afterwards; on false nothing was started and the caller has
    /// to continue by itself.
    /// </summary>
    private static bool TryPlay(string? scene, Action afterwards)
    {
        if (scene is null || State.IsSandbox)
        {
            return false;
        }

        StoryScenePlayer.PlayScene(scene, _ => afterwards());
        return true;
    }
}
