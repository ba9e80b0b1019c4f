namespace BlueLedger.Tools.Samples;

/// <summary>A gang's first case on the wall, as the chief works it on the day it rings.</summary>
public static class GangCaseSamples
{
    [Sample(Scene = "Map", Day = 5)]
    public static void GangFirstCase(TestGame game)
    {
        game.AwaitTheCards();
        var investigation = game.OpenCase("INV0921");
        investigation.FramesFound.AddRange([1, 2, 3, 4, 5, 6, 7]);
        investigation.NewFramesCount = 3;
        InvestigationScreen.Instance.Show(investigation, null);
        game.PinOnTheWall(2, 4);
        game.Run(2);
    }
}
