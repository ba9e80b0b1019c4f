namespace BlueLedger.Game.Interface.Windows;

/// <summary>
/// A blur of all that is drawn beneath it, which eases in and out. The lowest effects quality does without.
/// </summary>
public sealed class ScreenBlurEffect : View
{
    private Animator screenBlur = null!;

    public bool IsBlurred
    {
        get;
        set
        {
            field = value;
            screenBlur.SetBool(nameof(IsBlurred), value && GameSettings.Current.FXQuality > 0);
        }
    }

    protected override Node Build()
    {
        var blur = new Blur { ComesToRest = true };
        screenBlur = Animator.ShowHide(Motion.Window, amount => blur.Amount = amount, nameof(IsBlurred));
        return Stack().With(blur, screenBlur);
    }
}
