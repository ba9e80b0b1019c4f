namespace BlueLedger.Game.Factions.Gangs;

/// <summary>A gang's photograph for a scene of the story, shown and put away by its animator.</summary>
public sealed class GangStoryFrame : Component
{
    private const string IsVisibleParameter = "IsVisible";

    private Animator? animator;

    public Picture? Image
    {
        get => Node.Get<Image>()?.Picture;
        set => Node.Get<Image>()?.Picture = value;
    }

    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            animator?.SetBool(IsVisibleParameter, value);
        }
    }

    protected override void OnCreate() => animator = Node.Get<Animator>();
}
