namespace BlueLedger.Game.Story.Panels;

/// <summary>A piece of a comic that eases in and out, and whose content can do so inside it.</summary>
public abstract class BaseStoryElement : View
{
    private const string Visible = "Visible";
    private const string Hidden = "Hidden";
    private const string IsContentVisible = "IsContentVisible";
    private const int ElementLayer = 0;
    private const int ContentLayer = 1;
    private const float ContentSeconds = 0.1f;

    private Routine? change;

    public Animator Animator { get; } = new();

    /// <summary>Changes when a show or a hide has come to its end.</summary>
    public bool IsVisible { get; private set; }

    protected virtual float AnimationSeconds => Motion.Window;

    public virtual void Show(Action? callback = null)
    {
        Node.Active = true;
        Animator.SetBool(nameof(IsVisible), true);
        Animator.SetBool(IsContentVisible, true);
        Await(ElementLayer, Visible, callback + (() => IsVisible = true));
    }

    public virtual void Hide(Action? callback = null)
    {
        if (Node.IsActiveInHierarchy)
        {
            Animator.SetBool(nameof(IsVisible), false);
            Await(ElementLayer, Hidden, callback + (() => IsVisible = false));
        }
    }

    public virtual void ShowContent(Action? callback = null)
    {
        Animator.SetBool(nameof(IsVisible), true);
        Animator.SetBool(IsContentVisible, true);
        Await(ContentLayer, Visible, callback);
    }

    public virtual void HideContent(Action? callback = null)
    {
        Animator.SetBool(IsContentVisible, false);
        Await(ContentLayer, Hidden, callback);
    }

    protected override Node BuildRoot()
    {
        Follow(Animator.Base, nameof(IsVisible), AnimationSeconds, Present);
        Follow(Animator.AddLayer(), IsContentVisible, ContentSeconds, PresentContent);
        return Build().With(Animator);
    }

    /// <summary>Poses the element between hidden (0) and visible (1).</summary>
    protected virtual void Present(float shown) => Node.Alpha = Ease.Out(shown);

    protected virtual void PresentContent(float shown)
    {
    }

    private static void Follow(AnimatorLayer layer, string flag, float seconds, Action<float> present)
    {
        layer.State(Hidden, new Clip().Hold(present, 0)).State(Visible, new Clip().Hold(present, 1));
        layer.Transition(Hidden, Visible).When(flag).Over(seconds);
        layer.Transition(Visible, Hidden).When(flag, false).Over(seconds);
    }

    // A change that is overtaken is dropped, or a line half swapped would reopen a bubble that has since been hidden.
    private void Await(int layer, string state, Action? arrived)
    {
        change?.Stop();
        change = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => Animator.Layers[layer].RestsIn(state));
            yield return Wait.Frame;
            change = null;
            arrived?.Invoke();
        }
    }
}
