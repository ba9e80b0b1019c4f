namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>
/// What the chief may say next in the interrogation room, one card at a time. The list does not know what a card means:
/// each runs the callback that its owner gave it, once.
/// </summary>
public sealed class InterrogationOptions : View
{
    private AnswerList list = null!;

    public ListHint Hint => list.Hint;

    public UIGroupNavigation Navigation => list.Navigation;

    /// <summary>One of the cards has been picked since the list was last cleared.</summary>
    public bool HasChosen => list.Chosen is not null;

    public List<GangInterrogationButton> Buttons => list.Node.FindAllBelow<GangInterrogationButton>();

    public GangInterrogationButton AddNewButton(string text, Action callback) =>
        list.Add<GangInterrogationButton>((button, index) => button.Initialize(index, text, callback));

    /// <summary>Hands the cards to the pad and the keys, from the first.</summary>
    public void SelectList()
    {
        list.Navigation.Activate(autoActivate: true);
        list.Navigation.SelectFirstItem();
    }

    public IEnumerable<Wait> ShowSelectHint() => list.ShowSelectHint();

    public IEnumerable<Wait> AwaitAnyButton() => list.AwaitAnyButton();

    public void ExitAllButtons() => list.ExitAll();

    public void ClearButtons() => list.Clear();

    protected override Node Build() => (list = Make(new AnswerList { SelectHintTextId = "ChooseQuestionHint" })).Node;
}
