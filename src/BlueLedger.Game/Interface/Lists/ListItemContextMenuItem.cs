namespace BlueLedger.Game.Interface.Lists;

/// <summary>An entry of a context menu. It blinks, closes the menu, and only then does its work.</summary>
public class ListItemContextMenuItem : ListUIItem
{
    public const string ClickedTrigger = "Clicked";
    public const float BlinkSeconds = 0.3f;

    private ListItemWithContextMenu owner = null!;

    public event Action? OnClickEvent;

    protected override void OnCreate()
    {
        base.OnCreate();
        owner = Node.FindAbove<ListItemWithContextMenu>()!;
    }

    protected override void OnClick()
    {
        // One choice to a menu: no entry takes a click during the blink.
        owner.ContextMenu.Node.Frozen = true;
        Node.Get<Animator>()?.SetTrigger(ClickedTrigger);
        owner.After(Wait.RealSeconds(BlinkSeconds), Choose);
    }

    private void Choose()
    {
        owner.OnItemSelected();
        OnClickEvent?.Invoke();
    }
}
