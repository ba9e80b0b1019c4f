namespace BlueLedger.Game.Interface.Lists;

/// <summary>A list item whose click opens a small menu. Its siblings are disabled meanwhile.</summary>
public class ListItemWithContextMenu : ListUIItem
{
    private const string IsActivated = "IsActivated";

    private readonly List<ListItemWithContextMenu> disabledItems = [];
    private ScrollView? scrollView;
    private float scrollOffset;
    private long openedInFrame;
    private bool menuActivated;

    public event Action? OnMenuOpen;

    public Button Button => (Button)Selectable;

    /// <summary>Told by its bool "IsActivated" that the menu is open. By default, the one on the same node.</summary>
    public Animator? ButtonAnimator { get; set; }

    /// <summary>By default, the menu below the item.</summary>
    public ListItemContextMenu ContextMenu
    {
        get => field ??= Node.FindBelow<ListItemContextMenu>(includeInactive: true)!;
        set;
    }

    public bool IgnoreClick { get; set; }

    private bool IsMenuShown => menuActivated || ContextMenu.IsVisisble;

    /// <summary>Called by the entry that was chosen.</summary>
    public void OnItemSelected()
    {
        DeactivateMenu();
        if (Node.IsActiveInHierarchy && Button.IsInteractable)
        {
            Button.Select();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonAnimator ??= Node.Get<Animator>();
        scrollView = Node.FindAbove<ScrollView>();
    }

    protected override void OnClick()
    {
        if (IsMenuShown || IgnoreClick || InputManager.ExclusiveFocusHolder is not null)
        {
            return;
        }

        // The list may still be gliding to the item that the pad or the keys selected; a menu opened on the way
        // would take that for a scroll of the player's and close again.
        scrollView?.Node.Get<SmoothScroll>()?.Finish();
        (menuActivated, openedInFrame, scrollOffset) = (true, Time.Frame, scrollView?.Offset ?? 0);
        ContextMenu.Show();
        OnMenuOpen?.Invoke();
        ButtonAnimator?.SetBool(IsActivated, true);
        disabledItems.AddRange(Node.Parent!.FindAllBelow<ListItemWithContextMenu>()
            .Where(item => item != this && item.IsInteractable));
        disabledItems.ForEach(item => item.IsInteractable = false);
        Button.OnPointerEnter(default);
    }

    protected override void OnPointerEnter()
    {
        if (!IsMenuShown)
        {
            base.OnPointerEnter();
        }
    }

    protected override void OnPointerExit()
    {
        if (menuActivated)
        {
            Button.OnPointerEnter(default);
        }
        else if (!IsMenuShown)
        {
            base.OnPointerExit();
        }
    }

    protected override void Update()
    {
        // The press that opened the menu must not also close it.
        if (!menuActivated || Time.Frame == openedInFrame)
        {
            return;
        }

        if (InputManager.ConsumeButtonDown(InputActions.Cancel))
        {
            OnItemSelected();
        }
        else if (InputManager.GetMouseButtonDown(Mouse.Left) && ItemUnderPointer() is var item && item != this)
        {
            DeactivateMenu();
            item?.OnClick();
        }
        else if (scrollView is not null && scrollView.Offset != scrollOffset)
        {
            DeactivateMenu();
        }
    }

    // The open menu lies elsewhere in the tree, and would otherwise stay behind with the focus.
    protected override void OnDisable()
    {
        DeactivateMenu();
        ContextMenu.PutAway();
    }

    private ListItemWithContextMenu? ItemUnderPointer() =>
        HitTest.All(EventSystem.PointerPosition)
            .Select(hit => hit.IsWithin(ContextMenu.Node) ? this : disabledItems.Find(item => hit.IsWithin(item.Node)))
            .FirstOrDefault(item => item is not null);

    private void DeactivateMenu()
    {
        if (!menuActivated)
        {
            return;
        }

        menuActivated = false;
        ButtonAnimator?.SetBool(IsActivated, false);
        ContextMenu.Hide();
        Button.OnPointerExit(default);
        foreach (var item in disabledItems)
        {
            item.IsInteractable = true;
            item.Button.OnPointerExit(default);
        }

        disabledItems.Clear();
        Node.FindAbove<UIGroupNavigation>()?.ForceFixNavigation();
    }
}
