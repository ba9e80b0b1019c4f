namespace BlueLedger.Game.Interface.Lists;

/// <summary>The hint under a list of choices: to pick one, or to go on.</summary>
public sealed class ListHint : Component
{
    private const string IsVisible = "IsVisible";

    public required Animator SelectAnimator { get; init; }

    public required Animator ContinueAnimator { get; init; }

    public void ShowSelectHint() => Show(SelectAnimator);

    public void ShowContinueHint() => Show(ContinueAnimator);

    public void HideHints() => Show(null);

    private void Show(Animator? hint)
    {
        SelectAnimator.SetBool(IsVisible, hint == SelectAnimator);
        ContinueAnimator.SetBool(IsVisible, hint == ContinueAnimator);
    }
}
