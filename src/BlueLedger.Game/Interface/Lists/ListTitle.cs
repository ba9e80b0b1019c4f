namespace BlueLedger.Game.Interface.Lists;

/// <summary>The heading of a list, lit by the animator on its node while the gamepad is in that list.</summary>
public sealed class ListTitle : Component
{
    public bool IsActivated
    {
        get;
        set
        {
            field = value;
            Node.Get<Animator>()?.SetBool(nameof(IsActivated), value);
        }
    }
}
