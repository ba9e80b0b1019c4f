namespace BlueLedger.Game.Investigations.Generated;

/// <summary>What a generated clue says of the order of frames.</summary>
public enum RGIClueTypes
{
    Before = 0,
    After = 1,
    Between = 2,
}
