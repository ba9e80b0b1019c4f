namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>Lets one dispatch window be up at a time, for they all draw on the same cards.</summary>
public sealed class DispatchQueue : Component
{
    private readonly Queue<(DispatchWindow Window, Assignment Assignment, Action Show)> waiting = [];

    /// <summary>The window whose turn it is, until it has closed and run its callbacks.</summary>
    public DispatchWindow? Showing { get; private set; }

    public void Join(DispatchWindow window, Assignment assignment, Action show)
    {
        waiting.Enqueue((window, assignment, show));
        ShowNext();
    }

    private void ShowNext()
    {
        while (Showing is null && waiting.TryDequeue(out var turn))
        {
            // A call may have been answered, or have run out, while it waited.
            if (turn.Assignment is { OfficersSent: false, TimedOut: false })
            {
                Showing = turn.Window;
                Showing.OnCloseEvent += EndTurn;
                turn.Show();
            }
        }
    }

    private void EndTurn()
    {
        Showing!.OnCloseEvent -= EndTurn;
        Showing = null;
        ShowNext();
    }
}
