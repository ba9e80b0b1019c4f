using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui;

/// <summary>
/// A layer of the picture. Only what lies under a canvas is drawn and hit, and a canvas inside another takes its own
/// place in the order. A disabled canvas is neither drawn nor hit, but what is on it goes on running.
/// </summary>
public sealed class Canvas(int order = 0, string tag = "") : Component
{
    /// <summary>Every canvas of the run from back to front, whether or not it is running.</summary>
    public static ReadOnlyList<Canvas> All => new(Registry);

    /// <summary>Higher orders are drawn later; equal ones in the order of their creation.</summary>
    public int Order { get; } = order;

    public string Tag { get; } = tag;

    private static List<Canvas> Registry => Runtime.Shared<List<Canvas>>();

    protected override void OnCreate() =>
        Registry.Insert(Registry.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDestroy() => Registry.Remove(this);
}
