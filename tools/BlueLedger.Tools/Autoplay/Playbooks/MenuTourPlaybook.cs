namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Looks round the main menu as a player does around a campaign. Before the first run he looks through the options and
/// holds an arrow of a list there, and once a campaign is saved he opens the calendar of saves and puts it back. After
/// the ending he reads the comic book, watches the credits, starts free play and leaves it after a day, continues it
/// and leaves again, and quits the game.
/// </summary>
public sealed class MenuTourPlaybook : Playbook
{
    private const float SecondsOfCredits = 15;
    private const float SecondsOnAnArrow = 1.5f;
    private const int MostPageTurns = 12;

    private static readonly string[] Always = ["MenuOptions", "MenuLoad"];
    private static readonly string[] AfterTheEnding = ["MenuComics", "MenuCredits", "MenuSandbox", "MenuSandboxContinue"];

    private int? volumeBefore;
    private Node? extra;
    private long extraSince;
    private int pageTurns;
    private int? freePlayDay;
    private bool leaving;

    public MenuTourPlaybook()
    {
        InScene("MainMenu", LookRound, Urgency.Pressing);
        InScene("Credits", WatchTheCredits);
        InScene("Jackass", ReadTheComics);
        InScene("Map", LeaveFreePlay, Urgency.Pressing);
        InWindow<PauseMenu>(Pause);
    }

    private MenuTour Tour => Player.Tour;

    private bool LookRound()
    {
        if (Stage.Scene.FindBelow<OptionsManager>() is { } options && Sight.IsDrawn(options.Node))
        {
            return LookThroughTheOptions(options);
        }

        var entries = Tour.AfterTheEnding ? Always.Concat(AfterTheEnding) : Always;
        var next = entries.FirstOrDefault(entry => !Tour.Seen.Contains(entry) && Sight.Control(entry) is { } control && Player.CanUse(control));
        if (next is null)
        {
            // Once all has been seen after the ending, the player is done with the game.
            if (Tour.IsUnderWay && Player.TryClick("MenuQuit"))
            {
                Player.Coverage.Note("quit from the menu");
                Tour.End();
                return true;
            }

            return false;
        }

        Tour.Seen.Add(next);
        Player.Coverage.Note("the menu's " + Localize(next));
        (freePlayDay, leaving) = (null, false);
        return Player.TryClick(next);
    }

    /// <summary>
    /// A pointer holds an arrow of the music's volume until it runs on by itself, then steps it back to where it was.
    /// </summary>
    private bool LookThroughTheOptions(OptionsManager options)
    {
        var list = options.MusicVolume;
        if (Game.Device is DeviceKind.Gamepad or DeviceKind.Keyboard || list.Count < 2)
        {
            return Player.TryClick("MenuBack");
        }

        if (volumeBefore is not { } before)
        {
            volumeBefore = list.CurrentIndex;
            var arrow = list.CurrentIndex > 0 ? list.PreviousButton : list.NextButton;
            if (!Player.CanUse(arrow))
            {
                return false;
            }

            Game.Hold(arrow, SecondsOnAnArrow);
            if (Math.Abs(list.CurrentIndex - volumeBefore.Value) > 1)
            {
                Player.Coverage.Note("an arrow of the options held down");
            }

            return true;
        }

        return list.CurrentIndex == before
            ? Player.TryClick("MenuBack")
            : Player.TryClick(list.CurrentIndex > before ? list.PreviousButton : list.NextButton);
    }

    /// <summary>The credits roll for a while before the player goes back.</summary>
    private bool WatchTheCredits() => LingersIn(SecondsOfCredits) || Player.TryClick("MenuBack");

    /// <summary>Turns every page of the comic book, then goes back.</summary>
    private bool ReadTheComics()
    {
        if (LingersIn(0) || Stage.Scene.FindBelow<JackassComics>() is not { } comics)
        {
            return false;
        }

        if (comics.TurningPage)
        {
            return true;
        }

        if (comics.CurrentPageIndex < comics.NumPages - 1 && pageTurns++ < MostPageTurns)
        {
            Game.Press(InputActions.Next);
            return true;
        }

        return Player.TryClick("MenuBack");
    }

    /// <summary>Tells whether a scene of the menu's own has been shown for less than so long.</summary>
    private bool LingersIn(float seconds)
    {
        if (Stage.Scene != extra)
        {
            (extra, extraSince, pageTurns) = (Stage.Scene, Time.Frame, 0);
        }

        return Time.Frame - extraSince < seconds * Time.StepsPerSecond;
    }

    /// <summary>A new free play is left once a day of it is saved; one continued, as soon as its map shows.</summary>
    private bool LeaveFreePlay()
    {
        if (!Tour.IsUnderWay || !State.IsSandbox || leaving)
        {
            return false;
        }

        freePlayDay ??= State.Day;
        if (State.Day == freePlayDay && !Tour.Seen.Contains("MenuSandboxContinue"))
        {
            return false;
        }

        leaving = true;
        Player.Coverage.Note($"free play left on day {State.Day}");
        Game.Press(InputActions.Menu);
        return true;
    }

    private void Pause(PauseMenu menu)
    {
        if (!(leaving && Tour.IsUnderWay && Player.TryClick("PauseMainMenu")))
        {
            Game.Press(InputActions.Cancel);
        }
    }
}
