/*
 * Starts the pill game from its title and stops it at chosen moments. Waiting on the screen's own
 * state, not on a fixed time, keeps the later steps from touching a tube that isn't filled yet.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The dream of the second blackout: its title, a level under way, and its two banners.</summary>
public static class PillsSamples
{
    private const string Dream = "DrDorran";

    [Sample(Scene = Dream, Day = 100)]
    public static void PillsTitle(TestGame game) => game.Run(0.5f);

    [Sample(Scene = Dream, Day = 100)]
    public static void PillsLevelOne(TestGame game)
    {
        game.Click("PillsStart");
        game.RunUntil(() => DrDorranGameScreen.Instance is { Pills.Count: > 0 });
        game.Run(2.2f);
    }

    [Sample(Scene = Dream, Day = 100)]
    public static void PillsLevelCleared(TestGame game)
    {
        game.Click("PillsStart");
        // The pattern is also false while Instance is null, so the wait covers the screen's
        // creation too.
        game.RunUntil(() => DrDorranGameScreen.Instance is { Pills.Count: > 0 });
        var tube = DrDorranGameScreen.Instance!.Tube;
        for (var row = 0; row < tube.NumRows; row++)
        {
            for (var col = 0; col < tube.NumCols; col++)
            {
                // Empty cells are null and are skipped.
                tube[row, col]?.DestroyPiece();
            }
        }

        tube.DestroyPieces();
        game.Run(1);
    }

    [Sample(Scene = Dream, Day = 100)]
    public static void PillsGameOver(TestGame game)
    {
        game.Click("PillsStart");
        // Nothing is played after the start, so the level is left to run until it is over, within
        // 240 seconds.
        game.RunUntil(() => DrDorranGameScreen.Instance is { IsOver: true }, withinSeconds: 240);
        game.Run(0.5f);
    }
}
