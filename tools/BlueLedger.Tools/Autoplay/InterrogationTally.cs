using BlueLedger.Game.Factions.Gangs.Interrogation;

namespace BlueLedger.Tools.Autoplay;

/// <summary>Tells how the interrogations of a run went: how many went downstairs, and how each one ended.</summary>
public sealed class InterrogationTally
{
    private readonly List<string> ends = [];
    private GangInterrogation? current;
    private bool downstairs;

    /// <summary>To be called often while the game runs.</summary>
    public void Watch()
    {
        var screen = GangInterrogationScreen.Existing;
        var now = screen?.Interrogation;
        if (now is not null && now == current)
        {
            downstairs |= screen!.TortureScreen.IsShowing;
            return;
        }

        if (current is { } over)
        {
            var end = over.IsDead ? "died" : over.IsTortureSuccessful ? "broke" : over.Suspect.IsInterrogated ? "talked" : "gave up";
            ends.Add($"day {GameManager.State.Day} {over.Gang.Id}{(downstairs ? " downstairs" : "")}: {end}");
        }

        (current, downstairs) = (now, false);
    }

    public override string ToString() =>
        ends.Count == 0 ? "no interrogation"
        : $"interrogations: {ends.Count}, {ends.Count(static end => end.Contains(" downstairs"))} downstairs; "
            + string.Join("; ", ends);
}
