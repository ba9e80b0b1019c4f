namespace BlueLedger.Game.CityMap.Buildings;

/// <summary>
/// A landmark that opens a window: a button over its model, a sign while it can be used, and a tooltip.
/// </summary>
public abstract partial class ClickableBuilding : View, IHoverHandler, ISelectHandler
{
    protected const string IsVisible = "IsVisible";

    /// <summary>
    /// The block that the building stands on. It also names its tooltip's text and its sign's picture.
    /// </summary>
    public abstract BlockKinds Landmark { get; }

    public abstract bool IsAvailable { get; }

    public Map3DItemMaterial? Map3DItem { get; set; }

    public bool Interactable => Button.Interactable;

    public virtual void Enable() => SetUsable(IsAvailable);

    public void Disable()
    {
        SetUsable(false);
        Tooltip.SetBool(IsVisible, false);
    }

    /// <summary>Marks the building as the gamepad's choice.</summary>
    public void Select() => Choose(true);

    public void Deselect() => Choose(false);

    public void Click()
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    public virtual void OnSelect() => Highlight(Interactable);

    public virtual void OnDeselect() => Highlight(false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Highlight(Interactable);

    public virtual void OnPointerExit(PointerEvent pointer) => Highlight(false);

    protected virtual void OnClick()
    {
    }

    protected override void OnCreate()
    {
        Button.Interactable = false;
        Button.Clicked += OnClick;
    }

    private void SetUsable(bool usable)
    {
        Button.Interactable = usable;
        sign.SetBool(IsVisible, usable);
        Map3DItem?.IsActive = usable;
    }

    private void Choose(bool chosen)
    {
        if (Interactable)
        {
            Button.IsLit = chosen;
            Highlight(chosen);
        }
    }

    private void Highlight(bool on)
    {
        Tooltip.SetBool(IsVisible, on);
        Map3DItem?.IsSelected = on;
    }
}
