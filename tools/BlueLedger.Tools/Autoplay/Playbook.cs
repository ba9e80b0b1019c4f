namespace BlueLedger.Tools.Autoplay;

/// <summary>
/// How one area of the game is played. Each turn the player takes the rule for the window in front or, with no window
/// open, asks the rules for what is on the screen. A rule makes one move, or none; it may read the state but never
/// writes it. A window without a rule has its main button pressed, or is closed.
/// </summary>
public abstract class Playbook
{
    public Dictionary<Type, Action<BaseWindow>> WindowRules { get; } = [];

    public List<(Urgency Urgency, Func<bool> TryMove)> ScreenRules { get; } = [];

    /// <summary>Set before any rule runs.</summary>
    public Player Player { get; set; } = null!;

    protected TestGame Game => Player.Game;

    protected static GameState State => GameManager.State;

    /// <summary>
    /// The rule for a window of a class, or of classes derived from it that have no rule of their own.
    /// </summary>
    protected void InWindow<T>(Action<T> move)
        where T : BaseWindow => WindowRules[typeof(T)] = window => move((T)window);

    /// <summary>A rule for a scene while no window is open. It tells whether it made a move.</summary>
    protected void InScene(string scene, Func<bool> tryMove, Urgency urgency = Urgency.Normal) =>
        ScreenRules.Add((urgency, () => Stage.SceneName == scene && tryMove()));

    /// <summary>
    /// A rule for what can lie over any scene or window, such as a story or a tutorial. It is asked first.
    /// </summary>
    protected void Anywhere(Func<bool> tryMove) => ScreenRules.Add((Urgency.Overlay, tryMove));

    /// <summary>
    /// Buys from one card of a shop, which asks before it sells and answers afterwards, then leaves; it tells whether
    /// the card was pressed this turn.
    /// </summary>
    protected bool BuyFrom(BaseWindow shop, ServiceCardBase? card)
    {
        // A question that is going away still shows its buttons, but takes no clicks.
        if (!shop.CompletelyOpen || shop.Node.FindAllBelow<ServiceCardPanel>()
                .Exists(static panel => panel.Node.IsActiveInHierarchy && panel.Node.Frozen))
        {
            return false;
        }

        if (Answer(shop, "Yes") || Answer(shop, "ServiceOK"))
        {
            return false;
        }

        if (Player.TryClick(card))
        {
            return true;
        }

        Player.TryClick("Close");
        return false;
    }

    /// <summary>Clicks a control if it has not been clicked today, and tells whether it was.</summary>
    protected bool OnceADay(ref int lastDay, Func<IElement?> control)
    {
        if (lastDay == State.Day || !Player.TryClick(control()))
        {
            return false;
        }

        lastDay = State.Day;
        return true;
    }

    /// <summary>Presses a button of a card's question or answer, once it has come to rest.</summary>
    private bool Answer(BaseWindow shop, string textId) =>
        Player.TryClick(Player.Usable<TextButton>(shop).Find(button =>
            button.Label.PlainText.Equals(Localize(textId), StringComparison.OrdinalIgnoreCase)));
}
