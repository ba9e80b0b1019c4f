namespace BlueLedger.Tools.Autoplay;

/// <summary>Somebody at the controls, who plays by the playbooks and only ever acts through input events.</summary>
public sealed class Player
{
    /// <summary>A quick player's time to react.</summary>
    private const int StepsBetweenTurns = 20;

    private readonly Dictionary<Type, Action<BaseWindow>> windowRules;
    private readonly List<(Urgency Urgency, Func<bool> TryMove)> screenRules;

    public Player(TestGame game, PlayStyle style, Dice luck)
    {
        (Game, Style, Luck) = (game, style, luck);
        var playbooks = Discovery.All<Playbook>().ToList();
        playbooks.ForEach(playbook => playbook.Player = this);
        windowRules = playbooks.SelectMany(playbook => playbook.WindowRules).ToDictionary();
        screenRules = [.. playbooks.SelectMany(playbook => playbook.ScreenRules).OrderBy(rule => rule.Urgency)];
    }

    public TestGame Game { get; }

    public PlayStyle Style { get; }

    /// <summary>Plays free play rather than the story.</summary>
    public bool InSandbox { get; init; }

    public bool IsCareful => Style != PlayStyle.Careless;

    /// <summary>The monkey tries everything on a screen, so it takes the other way one time in two.</summary>
    public bool StraysThisTime => Style == PlayStyle.Monkey && TossesHeads();

    /// <summary>Where the branches that the playbooks take are noted.</summary>
    public CoverageTally Coverage { get; init; } = new();

    /// <summary>How far the main menu's screens have been looked round, over every start of the run.</summary>
    public MenuTour Tour { get; init; } = new();

    /// <summary>Yes or no to every offer made in person, whatever the style; none leaves it to the style.</summary>
    public bool? Answer { get; init; }

    /// <summary>The answer to an offer made in person: the one asked for, or else the style's.</summary>
    public bool SaysYes(Func<bool> byStyle) => Answer ?? byStyle();

    /// <summary>The player's own dice, so that deciding never disturbs the game's.</summary>
    public Dice Luck { get; }

    /// <summary>Where each click is written with the game's day and hour, to compare one run with another.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Why the last move that failed did so.</summary>
    public string LastMishap { get; private set; } = "";

    /// <summary>The enabled, uncovered controls of a class below a node, or on the whole screen.</summary>
    public static List<T> Usable<T>(IElement? within = null)
        where T : Component => (within?.Node ?? Stage.Root).FindAllBelow<T>().FindAll(CanUse);

    /// <summary>
    /// Whether an element's control is enabled, and either uncovered or in a list that can be scrolled to it.
    /// </summary>
    public static bool CanUse(IElement element) =>
        Sight.IsDrawn(element.Node)
        && (element.Node.Get<Selectable>() ?? element.Node.FindBelow<Selectable>())
            is { IsRunning: true, IsInteractable: true } control
        && (Sight.Aim(control) is not null
            || (control.Node.FindAbove<ScrollView>() is { Overflow: > 0 } view && Sight.Aim(view) is not null));

    /// <summary>The day and hour of the game, if one is set up; asking for its state would set one up.</summary>
    private static string Now() => GameManager.HasState
        ? $"day {GameManager.State.Day} {TextFormatter.Clock(GameManager.State.DayStartHour + GameManager.State.HoursPassed)}"
        : "before the game";

    /// <summary>The officer, or the applicant, whose card an element is or lies on.</summary>
    private static Employee? Whose(IElement element) => element is ResourceCard { Resource: Employee cop }
        ? cop
        : element.Node.FindAbove<CandidateCard>()?.Employee ?? element.Node.FindAbove<EmployeeCard>()?.Employee;

    /// <summary>Clicks an element if it can be used, and tells whether it could.</summary>
    public bool TryClick(IElement? element)
    {
        if (element is null || !CanUse(element))
        {
            return false;
        }

        Trace?.WriteLine($"move {Now()} {element.Node}"
            + (Whose(element) is { } cop ? $" {cop.Id}:{cop.Professionalism}" : ""));
        Game.Click(element);
        return true;
    }

    /// <summary>
    /// Clicks the control that bears a text, the text of an id or a node name, if there is one to be used.
    /// </summary>
    public bool TryClick(string text) => TryClick(Sight.Control(text));

    /// <summary>The best of some choices for a careful player, and any of them for the others.</summary>
    public T? Choose<T>(IReadOnlyList<T> choices, Func<T, float>? worth = null) =>
        choices.Count == 0 ? default
        : !IsCareful ? choices[Luck.Range(0, choices.Count)]
        : worth is null ? choices[0]
        : choices.MaxBy(worth);

    /// <summary>A toss of the player's coin: true one time in two.</summary>
    public bool TossesHeads() => Luck.Range(0, 2) == 0;

    /// <summary>
    /// Presses a window's main button, or else any of its buttons; those who are not careful press any.
    /// </summary>
    public void Dismiss(BaseWindow window)
    {
        // A card's menu left open under a window that came over it keeps the pad and the keys; Back puts it away.
        if (Game.Device is DeviceKind.Gamepad or DeviceKind.Keyboard
            && InputManager.ExclusiveFocusHolder is { } holder && !holder.IsWithin(window.Node))
        {
            Game.Press(InputActions.Cancel);
            return;
        }

        TryClick(Choose(
            Usable<Button>(window),
            button => button is TextButton { IsPrimary: true } ? 2 : button.Node.Name == "Close" ? 1 : 0));
    }

    /// <summary>
    /// Lets a moment pass and takes a turn. The screen may change under a move, as it does under a hand.
    /// </summary>
    public void PlayOn()
    {
        Game.Step(StepsBetweenTurns);
        try
        {
            TakeTurn();
        }
        catch (PlayException mishap)
        {
            LastMishap = mishap.Message;
            Trace?.WriteLine($"mishap {Now()} {mishap.Message}");
        }
    }

    /// <summary>Looks at the screen and makes at most one move.</summary>
    public void TakeTurn()
    {
        if (ScreenFade.IsFading && !ScreenFade.FullscreenMessageVisible)
        {
            return;
        }

        foreach (var (urgency, tryMove) in screenRules)
        {
            if (urgency != Urgency.Overlay && WindowManager.AnyWindowOpen)
            {
                break;
            }

            if (tryMove())
            {
                return;
            }
        }

        if (WindowManager.LastTopMost is null && WindowManager.TopMostWindow is { CompletelyOpen: true } window)
        {
            RuleFor(window.GetType())(window);
        }
    }

    private Action<BaseWindow> RuleFor(Type? window) =>
        window is null ? Dismiss : windowRules.GetValueOrDefault(window) ?? RuleFor(window.BaseType);
}
