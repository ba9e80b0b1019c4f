/*
 * Keeps a row of items of which one is centred, those before it wait at the left and those after
 * it at the right. The owner fills it with Offer or writes CurrentIndex, which places the items at
 * once and raises no event. The arrows and the stick go through Step, which slides two items and
 * raises ValueChanged. Build must have run before items are added, because UpdateButtons needs
 * both arrows.
 */
namespace BlueLedger.Game.Story.Options;

/// <summary>A picker that shows one of its items between two arrows.</summary>
public sealed class OptionsList : View
{
    /// <summary>
    /// The stick must lean more than 0.75 across and less than 0.5 up or down, so 0.8 across with
    /// 0.6 up does not step.
    /// </summary>
    private const float StepLean = 0.75f;
    private const float DiagonalLean = 0.5f;
    private const float ArrowScale = 0.72f;

    private readonly List<OptionsListItem> items = [];
    private int currentIndex;

    /// <summary>Raised when the player steps the list, and not when its index is written.</summary>
    public event Action? ValueChanged;

    public TextStyle Style { get; init; } = Fonts.Typed;

    /// <summary>While this control is selected, left and right step the list.</summary>
    public Selectable? ParentElement { get; set; }

    public Node ItemsRoot { get; } = Stack().Clipped().Growing();

    public Button PreviousButton { get; private set; } = null!;

    public Button NextButton { get; private set; } = null!;

    public AudioSource ChangeSound { get; } = new() { Clip = AudioClip.Load("Sounds/Ui/Toggle") };

    public int Count => items.Count;

    /// <summary>
    /// Needs at least one item, and throws on an empty list.
    /// </summary>
    public string CurrentItem => items[currentIndex].Text;

    public int CurrentIndex
    {
        get => currentIndex;
        set
        {
            // With four items, 9 becomes 3 and -1 becomes 0. An empty list gives 0, and the lookup
            // below then finds no item.
            currentIndex = Math.Clamp(value, 0, Math.Max(Count - 1, 0));
            items.Take(currentIndex).ToList().ForEach(item => item.GoToLeft());
            items.Skip(currentIndex + 1).ToList().ForEach(item => item.GoToRight());
            items.ElementAtOrDefault(currentIndex)?.GoToCenterImmediately();
            UpdateButtons();
        }
    }

    /// <summary>
    /// Returns the new item's index. The item waits at the right, even if it is the first, until
    /// the index is written.
    /// </summary>
    public int AddItem(string text)
    {
        var item = ItemsRoot.Add(Make(new OptionsListItem(Style)));
        item.Text = text;
        items.Add(item);
        UpdateButtons();
        return Count - 1;
    }

    /// <summary>
    /// Leaves the index as it was; Offer writes it once the new items are in.
    /// </summary>
    public void Clear()
    {
        ItemsRoot.DestroyChildren();
        items.Clear();
        UpdateButtons();
    }

    /// <summary>Replaces all items, and picks one.</summary>
    public void Offer(IEnumerable<string> texts, int index)
    {
        Clear();
        foreach (var text in texts)
        {
            AddItem(text);
        }

        // Must come after the loop, since the setter clamps to the items present.
        CurrentIndex = index;
    }

    public void NextItem() => Step(1);

    public void PreviousItem() => Step(-1);

    protected override Node Build() =>
        Row(
            PreviousButton = Arrow(Direction.Left, PreviousItem),
            ItemsRoot,
            NextButton = Arrow(Direction.Right, NextItem)).Spaced(0).With(ChangeSound);

    // Switching a node off returns its animators to their first states.
    protected override void OnEnable() => CurrentIndex = currentIndex;

    protected override void Update()
    {
        // Waiting for the slide to end makes a held stick step one item at a time.
        if (ParentElement is not { IsSelected: true } || Count == 0 || items[currentIndex].IsInTransition)
        {
            return;
        }

        var across = InputManager.GetAxisRaw(InputBindings.Horizontal);
        if (MathF.Abs(across) > StepLean && MathF.Abs(InputManager.GetAxisRaw(InputBindings.Vertical)) < DiagonalLean)
        {
            Step(MathF.Sign(across));
        }
    }

    private static Button Arrow(Direction direction, Action step) =>
        ArrowButton(direction, step).Scaled(ArrowScale).Placed(Alignment.Center)
            .With(new NoFocusButton(), new TurboButton { InitialDelay = 0.45f, MinDelay = 0.15f });

    private void Step(int by)
    {
        // The list does not wrap round at its ends.
        if (currentIndex + by < 0 || currentIndex + by >= Count)
        {
            return;
        }

        // Stepping on from item 1 sends it to the left while item 2 comes in from the right.
        Action leave = by > 0 ? items[currentIndex].GoToLeft : items[currentIndex].GoToRight;
        leave();
        // The index moves before the event is raised, so handlers read the new choice.
        items[currentIndex += by].GoToCenter();
        UpdateButtons();
        ValueChanged?.Invoke();
        ChangeSound.Output = AudioManager.InterfaceBus;
        ChangeSound.Play();
    }

    private void UpdateButtons()
    {
        PreviousButton.Interactable = Count > 1 && currentIndex > 0;
        NextButton.Interactable = Count > 1 && currentIndex < Count - 1;
    }
}
