/*
 * Offers two answers in shuffled order and passes the chosen one to the caller. Show fills the
 * window, opens it and halves the speed of time; a click stores its position and closes, and
 * OnClose restores time before it reports the answer.
 */
namespace BlueLedger.Game.Events.CourtOrders;

/// <summary>At the riot the chief decides whether his officers do what the prosecutor ordered. The day slows meanwhile.</summary>
public sealed class RiotTextQuestWindow : BaseWindowSingleton<RiotTextQuestWindow>
{
    private const int Options = 2;
    private const float SlowTime = 0.5f;

    private readonly Label[] optionTexts = new Label[Options];
    private readonly Button[] optionButtons = new Button[Options];
    /// <summary>
    /// Maps a button's position to the answer it stands for; refilled for each riot.
    /// </summary>
    private readonly int[] answers = [0, 1];
    private Label title = null!;
    private Label description = null!;
    private Image questImage = null!;
    private Action<int>? callback;
    private int selectedPosition;

    public override bool StopsTime => false;

    /// <summary>A riot that comes while another is being decided waits for that answer.</summary>
    public void Show(Riot riot, Action<int> callback)
    {
        // Riots queue by wrapping the callback. With A open, B and then C arriving, A's answer is
        // reported first, then B opens, and C's Show wraps B's callback in turn.
        if (IsOpen)
        {
            var previous = this.callback;
            this.callback = answer =>
            {
                previous?.Invoke(answer);
                Show(riot, callback);
            };
            return;
        }

        this.callback = callback;
        Initailize(riot);
        Open();
        GameManager.TimeScale = SlowTime;
    }

    public void OnOptionSelected(int position)
    {
        selectedPosition = position;
        Close();
    }

    protected override Node Build() =>
        Folder(
            Heading("RiotTextQuestTab"),
            questImage = Banner(),
            Letterhead(title = Title().OneLine()),
            description = Typed(),
            Column(Enumerable.Range(0, Options).Select(Option)).Inset(new Insets(Top: Space.Tight))
                .With(new NumberKeys(() => optionButtons)));

    protected override void OnClose()
    {
        // Time is restored first because the callback may show a waiting riot, which slows it
        // again; the other way round that riot would run at full speed.
        GameManager.TimeScale = 1;
        Callbacks.RunOnce(ref callback, answers[selectedPosition]);
    }

    private Button Option(int index)
    {
        var number = Heading().InSize(28).Centered().Inked(Inks.Card).Saying($"{index + 1}");
        var line = Row(Disc(Inks.Red, 40).Containing(number), optionTexts[index] = Body().Growing());
        var slip = Note(line.Aligned(Alignment.Center)).Padded((Space.Normal, 12));
        return optionButtons[index] = Clickable(slip, () => OnOptionSelected(index));
    }

    private void Initailize(Riot riot)
    {
        title.Text = riot.TitleWithPlace;
        description.Text = riot.QuestText;
        questImage.Picture = riot.TextQuestImage;
        // Drawing from a shrinking pool gives each answer one button. If 1 is drawn first, answers
        // is [1, 0], and the top button shows and reports answer 1, to disobey.
        List<int> pool = [0, 1];
        for (var i = 0; i < Options; i++)
        {
            answers[i] = pool.PopItemAt(Dice.Rules.Range(0, pool.Count));
            optionTexts[i].Text = riot.GetAnswerText(answers[i]);
        }
    }
}
