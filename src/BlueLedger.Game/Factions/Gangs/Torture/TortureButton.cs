namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>One thing in the basement that the chief may use, with what it does on a tag that shows while it is picked.</summary>
public sealed class TortureButton : View
{
    public const string IsVisible = "IsVisible";
    private const float Width = 232;

    private Action<TortureOption>? useCallback;

    public required GangTortureTypes TortureType { get; init; }

    public Animator Tooltip { get; } = new() { InRealTime = true };

    public Label Title { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public Button Button { get; private set; } = null!;

    public TortureOption? Option { get; private set; }

    public bool Interactable => Button.Interactable;

    public bool IsInitialized => Option is not null;

    public void Initialize(TortureOption torture, Action<TortureOption> useCallback)
    {
        (Option, this.useCallback) = (torture, useCallback);
        (Title.Text, Description.Text) = (torture.Title, torture.Description);
        Node.Active = true;
    }

    public void Use()
    {
        if (Option is { } option && Interactable)
        {
            useCallback?.Invoke(option);
        }
    }

    /// <summary>A button without a torture of its kind is put away, and forgets what it offered.</summary>
    public void Hide()
    {
        (Option, useCallback) = (null, null);
        Disable();
        Node.Active = false;
    }

    public void Enable() => Button.Interactable = true;

    public void Disable()
    {
        Button.Interactable = false;
        Button.IsLit = false;
        Tooltip.SetBool(IsVisible, false);
    }

    /// <summary>The picked look, without taking the interface's selection.</summary>
    public void Select()
    {
        if (Interactable)
        {
            Button.IsLit = true;
            Tooltip.SetBool(IsVisible, true);
        }
    }

    public void Deselect()
    {
        if (Interactable)
        {
            Button.IsLit = false;
            Tooltip.SetBool(IsVisible, false);
        }
    }

    /// <summary>A tap on the button, as a finger would give it.</summary>
    public void Click() => Button.OnPointerClick(default);

    protected override Node Build()
    {
        Title = Heading().InSize(30).Centered().OneLine();
        Description = Typed().InSize(22);
        var tag = Note(Description).Padded(Space.Normal).Wide(Width + 120).Turned(-1).Faded(0)
            .At(Anchor.Top, 0, 16).Pivoted(0.5f, 0);
        Tooltip.Base.ShowHide(Motion.Fade, shown => tag.Faded(shown), IsVisible);
        Button = Clickable(
            new Face(this),
            Card(Art(TortureRoomPictures.Tool(TortureType)).Sized(Width - 32, 160), Title).Padded(Space.Normal)
                .Spaced(Space.Tight),
            Use);
        Button.Interactable = false;
        return Stack(Button.Wide(Width), tag).With(Tooltip).Named("Torture" + TortureType);
    }

    /// <summary>The pointer shows the tag, and takes it away when it leaves.</summary>
    private sealed class Face(TortureButton owner) : Button
    {
        public override void OnPointerEnter(PointerEvent pointer)
        {
            base.OnPointerEnter(pointer);
            owner.Select();
        }

        public override void OnPointerExit(PointerEvent pointer)
        {
            base.OnPointerExit(pointer);
            owner.Deselect();
        }

        public override void OnSelect()
        {
            base.OnSelect();
            owner.Select();
        }

        public override void OnDeselect()
        {
            base.OnDeselect();
            owner.Tooltip.SetBool(IsVisible, false);
        }
    }
}
