namespace BlueLedger.Tools.Driving;

/// <summary>The game went wrong, or a player could not have done what was asked. It says where.</summary>
public sealed class PlayException(string what) : Exception($"{what}\n{Whereabouts}")
{
    public static string Whereabouts =>
        $"day {(GameManager.HasState ? GameManager.State.Day : 0)}, scene {Stage.SceneName}, "
        + $"windows [{string.Join(", ", WindowManager.OpenWindows.Select(window => window.Node.Name))}]";
}
