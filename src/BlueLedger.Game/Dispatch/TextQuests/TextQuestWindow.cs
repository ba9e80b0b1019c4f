/*
 * Show either presents a quest or, while another is open, queues it. Presenting shuffles the
 * answers and writes them on the option buttons, so a button's index has meaning only through the
 * answers list. Choosing an option stores its index and closes the window; OnClose then reports
 * the answer and takes up the next waiting quest.
 */
namespace BlueLedger.Game.Dispatch.TextQuests;

/// <summary>Puts text quests to the chief, one at a time, their answers shuffled. Only an answer closes it.</summary>
public sealed class TextQuestWindow : BaseWindowSingleton<TextQuestWindow>
{
    /// <summary>
    /// Has to match the number of answers in RandomizeAnswers, since Initailize reads one answer
    /// for each option.
    /// </summary>
    private const int Options = 3;

    private readonly Queue<(TextQuest Quest, Action<TextQuestAnswers> Callback)> waitingQuests = [];
    private readonly Label[] optionTexts = new Label[Options];
    private readonly Button[] optionButtons = new Button[Options];
    private Label title = null!;
    private Label description = null!;
    private Image questVector = null!;
    private List<TextQuestAnswers> answers = [];
    private Action<TextQuestAnswers>? callback;
    private int selectedIndex;
    private bool shownTutorial;

    public void Show(TextQuest quest, Action<TextQuestAnswers> callback)
    {
        if (IsOpen)
        {
            waitingQuests.Enqueue((quest, callback));
            return;
        }

        this.callback = callback;
        Initailize(quest);
        Open();
        ShowTutorial();
    }

    public void OnOptionSelected(int index)
    {
        // Must be set before Close, because OnClose looks the answer up by it. With the order
        // Wrong, Neutral, Right, index 1 reports Neutral.
        selectedIndex = index;
        Close();
    }

    protected override Node Build() =>
        Folder(
            Heading("TextQuestTab"),
            questVector = Banner(),
            Letterhead(title = Title().OneLine()),
            description = Typed(),
            Column(Enumerable.Range(0, Options).Select(Option)).Inset(new Insets(Top: Space.Tight))
                .With(new NumberKeys(() => optionButtons)));

    protected override void OnClose()
    {
        Callbacks.RunOnce(ref callback, answers[selectedIndex]);
        // The callback may itself have opened another quest here. The waiting one then stays in
        // the queue until that quest closes.
        if (!IsOpen && waitingQuests.TryDequeue(out var next))
        {
            Show(next.Quest, next.Callback);
        }
    }

    /// <summary>
    /// Also stores the label and the button under the index; Initailize and the number keys depend
    /// on these.
    /// </summary>
    private Button Option(int index)
    {
        var number = Heading().InSize(28).Centered().Inked(Inks.Card).Saying($"{index + 1}");
        var line = Row(Disc(Inks.Blue, 40).Containing(number), optionTexts[index] = Body().Growing());
        var slip = Note(line.Aligned(Alignment.Center)).Padded((Space.Normal, 12));
        return optionButtons[index] = Clickable(slip, () => OnOptionSelected(index));
    }

    private void Initailize(TextQuest quest)
    {
        title.Text = quest.TitleWithPlace;
        description.Text = quest.Description;
        questVector.Picture = quest.VectorImage;
        RandomizeAnswers();
        for (var i = 0; i < Options; i++)
        {
            optionTexts[i].Text = quest.GetAnswerText(answers[i]);
        }
    }

    private void ShowTutorial()
    {
        if (!shownTutorial && GameSettings.Current.Tutorial.IsDueOn(Tuning.GameIntroductionDay))
        {
            shownTutorial = true;
            GenericTutorialSingletonWindow.Instance.Show(
                Localize("TextQuestTutorialTitle"), Localize("TextQuestTutorial"), Localize("Proceed"), null);
        }
    }

    private void RandomizeAnswers() =>
        answers = new[] { TextQuestAnswers.Neutral, TextQuestAnswers.Right, TextQuestAnswers.Wrong }.Randomize();
}
