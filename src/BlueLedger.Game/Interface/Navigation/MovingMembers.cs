namespace BlueLedger.Game.Interface.Navigation;

/// <summary>Keeps the links and the selection of a group true while its members come, go and change places.</summary>
public sealed class MovingMembers(UIGroupNavigation group) : Component
{
    protected override void LateUpdate()
    {
        if (!group.IsActivated || !InputManager.IsSteering || TutorialOverlay.IsLockingFocus)
        {
            return;
        }

        group.ForceFixNavigation();
        if (EventSystem.Selected is null)
        {
            group.FixSelection();
        }
    }
}
