namespace BlueLedger.Game.Interface.Theme;

// Ways to hold more than fits at once: tabs, scrolling, menus and booklets.
public static partial class Look
{
    private const float TabHeight = 56;

    /// <summary>Index tabs over pages. Give it a height, or it changes with the page.</summary>
    public static TabManager Tabs(params IEnumerable<(string TextId, IElement Page)> pages)
    {
        UITab[] tabs = [.. pages.Select(page => Tab(page.TextId, page.Page))];
        var sound = new AudioSource { Clip = AudioClip.Load("Sounds/Ui/Tab"), Output = AudioManager.InterfaceBus };
        var strip =
            Row([TabHint(InputActions.Previous), .. tabs.Select(tab => tab.Button), TabHint(InputActions.Next)]);
        var head = Column(strip.Spaced(Space.Tight).Tall(TabHeight), Fill(Inks.Blue).Tall(4)).Spaced(0);
        return Column(head, Stack(tabs).Growing())
            .With(sound).Attach(new TabManager { Tabs = tabs, ChangeTabSound = sound });
    }

    /// <summary>
    /// A viewport that scrolls by wheel, drag, bar and selection. Give it a height, a maximum or a share; one that
    /// scrolls sideways, a width and room below for its bar.
    /// </summary>
    public static ScrollView Scroller(IElement content, bool horizontal = false)
    {
        var room = horizontal ? new Insets(Bottom: Scrollbar.Width) : new Insets(Right: Scrollbar.Width);
        var scroll = ScrollView.Around(Stack(content).Padded(room), horizontal);
        var bar = scroll.Node.Add(View.Make(new Scrollbar(scroll)));
        return scroll.With(new SmoothScroll(), new ScrollbarEnabler(bar.Node));
    }

    /// <summary>A viewport over a column or grid of controls, with room for their focus rings.</summary>
    public static ScrollView ScrollingList(IElement list) => Scroller(list.Inset(12));

    /// <summary>A text that scrolls once it is higher than a limit.</summary>
    public static ScrollableText ScrollingText(Label text, float maxHeight) =>
        ScrollableText.Initialize(text, maxHeight);

    /// <summary>
    /// The menu that opens above a <see cref="ListItemWithContextMenu"/>. Make it a child of the item.
    /// </summary>
    public static ListItemContextMenu PopupMenu(params IEnumerable<IElement?> entries)
    {
        var plate = Plate(entries).Padded(12).Spaced(12).Blocking().AtLeast(width: 240)
            .Containing(Sketch(DrawMenuTail).Sized(28, 14).At(Anchor.Bottom, 0, -13));
        plate.Outline = new Pen(Inks.Slate, 2);
        var opening = Animator.ShowHide(Motion.Window * 0.75f, shown =>
            plate.Faded(shown).Scaled(float.Lerp(0.85f, 1, Ease.OutBack(shown))).Node.BlocksPointer = shown > 0);
        return Stack(plate.Pivoted(0.5f, 0)).At(Anchor.Top, 0, Space.Wide).Pivoted(0.5f, 0).SwitchedOff()
            .With(opening, new UIGroupNavigation()).Attach(new ListItemContextMenu());
    }

    public static ListItemContextMenuItem MenuEntry(string? textId, Action? onClick = null)
    {
        var entry = new ListItemContextMenuItem();
        entry.OnClickEvent += onClick;
        var button = Secondary(textId).Tall(TabHeight);
        var blink = new Clip(ListItemContextMenuItem.BlinkSeconds)
            .Float(t => button.Node.Alpha = 1 - (0.6f * MathF.Abs(float.SinPi(2 * t))), 0, 1);
        var animator = button.Node.Attach(Animator.PlayOnce((ListItemContextMenuItem.ClickedTrigger, blink)));
        animator.InRealTime = true;
        return button.Node.Attach(entry);
    }

    /// <summary>A list's heading, which gains an amber bar while the gamepad is in that list.</summary>
    public static ListTitle ListHeading(Label title)
    {
        var bar = Fill(Inks.Amber).Tall(6).Pivoted(0, 0.5f);
        return Column(title, bar).Spaced(0)
            .With(Animator.ShowHide(
                Motion.Window, lit => bar.Node.Scale = new Vector2(Ease.Out(lit), 1), nameof(ListTitle.IsActivated)))
            .Attach(new ListTitle());
    }

    /// <summary>Two hints in one place under a list of choices, of which at most one shows.</summary>
    public static ListHint Hints(Label select, Label proceed)
    {
        var hint = new ListHint { SelectAnimator = Hint(select), ContinueAnimator = Hint(proceed) };
        return Stack(hint.SelectAnimator, hint.ContinueAnimator).Attach(hint);
    }

    /// <summary>
    /// The flash round a navigation group. Make it a child of the group's node, and the group's border.
    /// </summary>
    public static SelectionBorder GroupBorder() => ControlLook.FocusRing().Attach(new SelectionBorder());

    /// <summary>A booklet with something printed on each side, the cover first.</summary>
    public static Booklet Pamphlet(float pageWidth, float pageHeight, params IEnumerable<IElement> sides)
    {
        var booklet = View.Make(new Booklet { PageSize = new Vector2(pageWidth, pageHeight) });
        foreach (var side in sides)
        {
            booklet.AddSide(side);
        }

        return booklet;
    }

    private static UITab Tab(string textId, IElement page)
    {
        var resting = TabFace(textId, Inks.Manila, Inks.Ink).Inset(new Insets(Top: Space.Tight));
        var chosen = TabFace(textId, Inks.Blue, Inks.Card).Blocking();

        // The chosen tab's button is disabled, but must neither look nor sound refused.
        chosen.Node.Frozen = true;
        var button = Clickable(resting).Containing(chosen).With(new NoFocusButton());
        return Stack(page).Attach(
            new UITab { Button = button, ButtonSelectedImage = chosen.Node, ButtonUnselectedSprite = resting.Node });
    }

    private static Drawing TabFace(string textId, Color paper, Color ink) =>
        Sketch((painter, rect) => DrawTab(painter, rect, paper))
            .Containing(Heading(textId).InSize(32).Inked(ink).OneLine().Centered()).Padded((Space.Page, 0));

    private static InputIcon TabHint(InputActions action) =>
        InputIcon.Create(action, forKeyboard: true).Placed(Alignment.Center);

    private static Animator Hint(Label text)
    {
        var line = Row(InputIcon.Create(InputActions.Submit), text).Spaced(Space.Tight)
            .Justified(Alignment.Center).Aligned(Alignment.Center);
        return line.Attach(Animator.ShowHide(Motion.Window, shown => line.Alpha = shown));
    }

    // It reaches under the rule, so that no gap opens when it rises to the pointer.
    private static void DrawTab(Painter painter, Rect rect, Color paper) => painter.FillPolygon(
        [
            new(rect.X, rect.Y - 3), new(rect.X + 10, rect.Top),
            new(rect.Right - 10, rect.Top), new(rect.Right, rect.Y - 3),
        ],
        paper);

    private static void DrawMenuTail(Painter painter, Rect rect) =>
        painter.FillPolygon(
            [new(rect.X, rect.Top + 1), new(rect.Right, rect.Top + 1), new(rect.Center.X, rect.Y)], Inks.Ink);
}
