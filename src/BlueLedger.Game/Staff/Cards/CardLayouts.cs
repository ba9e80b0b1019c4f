namespace BlueLedger.Game.Staff.Cards;

/// <summary>The layouts that the windows about employees have in common.</summary>
public static class CardLayouts
{
    public const float FormWidth = 960;

    /// <summary>The top of a sheet about one person: his card under the paper clip, and words beside it.</summary>
    public static Node Dossier(IElement card, Label title, params IEnumerable<IElement?> body) =>
        Row(card.Turned(1.5f), Column(Letterhead(title)).Containing(body).Growing())
            .Spaced(Space.Page).Aligned(Alignment.Start);

    /// <summary>A line of a form: what is asked on the left, and the typed answer on the right.</summary>
    public static Node Entry(string textId, IElement answer) =>
        Column(Row(Body(textId).Growing(), answer).Aligned(Alignment.Center), Rule(Inks.Faint)).Spaced(Space.Tight);

    /// <summary>A grid for cards, in as many columns as given or as fit.</summary>
    public static Node CardGrid(int? columns = null, float gap = Space.Normal) =>
        Grid(EmployeeCard.Width, EmployeeCard.Height, columns, gap);

    /// <summary>A grid of cards under a heading.</summary>
    public static Node Section(string title, IElement grid) =>
        Column(Heading().Saying(title), grid).Spaced(Space.Tight);

    extension(IElement card)
    {
        /// <summary>Makes a card a button that grows when it is reached and darkens when it is disabled.</summary>
        public CardButton AddButton(Action? onClick = null)
        {
            var overlay = card.Node.Add(Fill(Color.Clear, Space.Corner));
            var ring = card.Node.Add(ControlLook.FocusRing().SwitchedOff());
            var button = new CardButton
            {
                Overlay = overlay,
                BlendTime = Motion.Hover,
                HighlightedScale = 1.06f,
                HighlightedOverlay = 0.08f,
                DisabledOverlay = 0.32f,
            };
            button.Clicked += onClick;
            button.Refused += () => SoundUtility.PlayInterface("Sounds/Ui/Denied");
            button.LookChanged += () => ring.Active = button.IsFocused && InputManager.IsSteering;
            card.With(button, new ButtonClickSound(), new ScrollToSelectedItem());
            return button;
        }

        /// <summary>Makes a card a button that opens a menu.</summary>
        public ListItemWithContextMenu AddMenu(params IEnumerable<IElement?> entries)
        {
            card.AddButton();
            return card.Containing(PopupMenu(entries)).Node.Attach(new ListItemWithContextMenu());
        }

        /// <summary>Disables a card of a grid and hands the gamepad's selection on to a neighbour.</summary>
        public void WithdrawFromGrid()
        {
            card.Node.Get<Selectable>()?.Interactable = false;
            if (InputManager.IsSteering && WidgetFocus.IsInFront(card.Node.FindAbove<BaseWindow>()))
            {
                EventSystem.Selected = null;
                LayoutUtils.SelectNextObjectInSiblings(card);
            }

            card.Node.FindAbove<UIGroupNavigation>()?.ForceFixNavigation();
        }
    }

    extension(ListItemContextMenuItem entry)
    {
        public ListItemContextMenuItem Saying(string text)
        {
            entry.Node.Get<TextButton>()!.Text = text;
            return entry;
        }
    }
}
