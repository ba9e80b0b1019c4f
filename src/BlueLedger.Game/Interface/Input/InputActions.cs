namespace BlueLedger.Game.Interface.Input;

/// <summary>The actions that screens read. An action's id is its name.</summary>
public enum InputActions
{
    None,
    Submit,
    Cancel,
    Menu,
    Action1,
    Action2,
    Action3,
    Action4,
    Next,
    Previous,
    Calls,
    Messages,
    SelectBuilding,
    Scroll,
}
