namespace BlueLedger.Engine.Ui.Controls;

/// <summary>A button that is on or off, alone or as one of a group.</summary>
public class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Switching a toggle on switches the others of its group off first.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            if (value && Group?.Current is { } other)
            {
                other.IsOn = false;
            }

            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool value) => isOn = value;

    protected override void OnClick()
    {
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClick();
    }

    protected override void OnDestroy() => Group = null;
}
