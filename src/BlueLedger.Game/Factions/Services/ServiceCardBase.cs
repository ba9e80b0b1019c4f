namespace BlueLedger.Game.Factions.Services;

/// <summary>The card of something that a faction sells. It asks before a purchase, but takes no money itself.</summary>
public abstract partial class ServiceCardBase : ListUIItem
{
    private readonly List<ServiceCardBase> deactivatedItems = [];
    private bool showingMessages;

    public abstract bool IsAvailable { get; }

    public abstract string Title { get; }

    public abstract string Description { get; }

    /// <summary>A service of no price is bought without a question.</summary>
    public abstract int Price { get; }

    public Button Button => (Button)Selectable;

    /// <summary>The picture at the head of the card, about twice as wide as high.</summary>
    protected virtual string? PicturePath => null;

    /// <summary>In a few words, why the service cannot be bought.</summary>
    protected virtual string Obstacle => "";

    /// <summary>The question before a purchase, with the price for its placeholder.</summary>
    protected virtual string ConfirmationTextId => "BuyConfirmationMessage";

    public void OnYes()
    {
        confirmationPanel.Hide();
        ReleaseFocus();
        OnYesClicked();
        if (!showingMessages && InputManager.IsSteering)
        {
            LayoutUtils.SelectNextObjectInSiblings(this);
        }
    }

    public void OnNo() => GoBack();

    public void OnOK() => GoBack();

    /// <summary>Buys the service. It ends in <see cref="ShowMessage"/> or <see cref="GoBack"/>, now or later.</summary>
    protected virtual void OnYesClicked()
    {
    }

    /// <summary>Lays the faction's answer over the card.</summary>
    protected void ShowMessage(string message) => Raise(messagePanel, message);

    /// <summary>Ends a purchase, and lets every card show what can still be bought.</summary>
    protected void GoBack()
    {
        confirmationPanel.Hide();
        messagePanel.Hide();
        showingMessages = false;
        deactivatedItems.ForEach(static card => card.ShowAvailability());
        deactivatedItems.Clear();
        ShowAvailability();
        ReleaseFocus();
        Node.FindAbove<UIGroupNavigation>()?.ForceActivate();
    }

    protected override void OnEnable()
    {
        ShowAvailability();
        (titleText.Text, descriptionText.Text) = (Title, Description);
        picture.Path = PicturePath;
        picture.Node.Active = PicturePath is not null;
        priceText.Text = TextFormatter.Money(Price);
        priceText.Node.Parent!.Active = Price > 0;
    }

    protected override void OnDisable()
    {
        showingMessages = false;
        confirmationPanel.Node.Active = messagePanel.Node.Active = false;
        ReleaseFocus();
    }

    protected override void OnClick()
    {
        if (showingMessages)
        {
            return;
        }

        if (Price <= 0)
        {
            OnYes();
            return;
        }

        Raise(confirmationPanel, Localize(ConfirmationTextId, TextFormatter.Money(Price)));
        deactivatedItems.Clear();
        deactivatedItems.AddRange(
            Node.Parent!.FindAllBelow<ServiceCardBase>().Where(card => card != this && card.IsInteractable));
        deactivatedItems.ForEach(static card => card.IsInteractable = false);
    }

    private void ShowAvailability()
    {
        IsInteractable = IsAvailable;
        obstacleText.Text = IsInteractable ? "" : Obstacle;
    }

    private void Raise(ServiceCardPanel panel, string text)
    {
        // Two free services can have their answers up at once; the later one takes over.
        InputManager.ReleaseExclusiveFocus();
        InputManager.GetExclusiveFocus(this);
        showingMessages = true;
        panel.Show(text);
    }

    private void ReleaseFocus()
    {
        if (InputManager.ExclusiveFocusHolder == Node)
        {
            InputManager.ReleaseExclusiveFocus();
        }
    }
}
