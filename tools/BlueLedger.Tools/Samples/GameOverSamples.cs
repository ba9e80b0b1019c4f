namespace BlueLedger.Tools.Samples;

/// <summary>The end of a game that was lost.</summary>
public static class GameOverSamples
{
    [Sample]
    public static void GameOver(TestGame game) =>
        GameOverWindow.Instance.Show(Localize("GameOverJailMessage"), Localize("ArrestDescriptionTooManyWarnings"));
}
