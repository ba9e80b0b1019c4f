namespace BlueLedger.Game.Interface.Navigation;

/// <summary>One page of a tabbed screen, with the button that shows it.</summary>
public sealed class UITab : Component
{
    private bool initialized;

    public required Button Button { get; init; }

    /// <summary>The button's face while this page is shown.</summary>
    public Node? ButtonSelectedImage { get; init; }

    /// <summary>The button's face while another page is.</summary>
    public Node? ButtonUnselectedSprite { get; init; }

    public void Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            Button.Clicked += ActivateTab;
        }
    }

    public void ActivateTab()
    {
        SetShown(true);
        var pages = Node.Parent!;
        Node.SiblingIndex = pages.Children.Count - 2;
        foreach (var other in pages.FindAllBelow<UITab>().Where(tab => tab != this))
        {
            other.DeactivateTab();
        }
    }

    public void DeactivateTab() => SetShown(false);

    protected override void OnCreate() => Initialize();

    private void SetShown(bool shown)
    {
        Node.Active = shown;
        ButtonSelectedImage?.Active = shown;
        ButtonUnselectedSprite?.Active = !shown;
        Button.Interactable = !shown;
    }
}
