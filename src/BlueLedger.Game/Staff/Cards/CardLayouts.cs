namespace BlueLedger.Game.Staff.Cards;

/// <summary>The layouts that the windows about employees have in common.</summary>
public static class CardLayouts
{
    public const float FormWidth = 960;

    /// <summary>The top of a sheet about one person: his card under the paper clip, and beside it what is to be said.</summary>
    public static Node Dossier(IElement card, Label title, params IEnumerable<IElement?> body) =>
        Row(card.Turned(1.5f), Column(Letterhead(title)).Containing(body).Growing())
            .Spaced(Space.Page).Aligned(Alignment.Start);

    /// <summary>A line of a form: what is asked on the left, and the typed answer on the right.</summary>
    public static Node Entry(string textId, IElement answer) =>
        Column(Row(Body(textId).Growing(), answer).Aligned(Alignment.Center), Rule(Inks.Faint)).Spaced(Space.Tight);

    /// <summary>A grid for cards, in as many columns as given or as fit.</summary>
    public static Node CardGrid(int? columns = null, float gap = Space.Normal) =>
        Grid(EmployeeCard.Width, EmployeeCard.Height, columns, gap);

    extension(EmployeeCard card)
    {
        /// <summary>Makes the card a button that grows when it is reached and darkens when it is disabled.</summary>
        public Button AddButton(Action? onClick = null)
        {
            var ring = card.Face.Add(ControlLook.FocusRing().SwitchedOff());
            var button = new CardButton { Overlay = card.Face.Add(Fill(Color.Clear, Space.Corner)), BlendTime = Motion.Hover };
            button.Clicked += onClick;
            button.Refused += () => SoundUtility.PlayInterface("Sounds/Ui/Denied");
            button.LookChanged += () => ring.Active = button.IsFocused;
            card.With(button, new ButtonClickSound());
            return button;
        }
    }

    extension(IElement card)
    {
        /// <summary>Disables a card of a grid and hands the gamepad's selection on to a neighbour.</summary>
        public void WithdrawFromGrid()
        {
            card.Node.Get<Selectable>()?.Interactable = false;
            if (InputManager.UsingGamepad && WidgetFocus.IsInFront(card.Node.FindAbove<BaseWindow>()))
            {
                LayoutUtils.SelectNextObjectInSiblings(card);
            }

            card.Node.FindAbove<UIGroupNavigation>()?.ForceFixNavigation();
        }
    }
}
