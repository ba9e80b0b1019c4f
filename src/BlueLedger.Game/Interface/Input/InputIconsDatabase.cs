namespace BlueLedger.Game.Interface.Input;

/// <summary>The picture of each action's key or button, for each device that has one.</summary>
public sealed class InputIconsDatabase
{
    public const string AssetName = "Data/InputIconsDatabase";

    public static InputIconsDatabase Instance =>
        Runtime.Shared(static () => DataAssetManager.LoadOrCreateDataAsset<InputIconsDatabase>(AssetName));

    public InputIconData[] Items { get; set; } = [];

    public static Picture? GetIcon(InputActions action, InputDevices device) =>
        Array.Find(Instance.Items, item => item.Action == action && item.Device == device)?.Icon is { } path
            ? Pictures.Load(path)
            : null;

    /// <summary>Starts the table afresh, with an entry without a picture for each device and action.</summary>
    public void GenerateItems() => Items =
    [
        .. from device in Enum.GetValues<InputDevices>()
           from action in Enum.GetValues<InputActions>()
           where device != InputDevices.TouchScreen && action != InputActions.None
           select new InputIconData(device, action),
    ];
}

/// <summary>The path of the picture for one action on one device.</summary>
public sealed record InputIconData(InputDevices Device, InputActions Action, string? Icon = null);
