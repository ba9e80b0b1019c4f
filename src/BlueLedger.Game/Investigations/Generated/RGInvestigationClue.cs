using System.ComponentModel.DataAnnotations;

namespace BlueLedger.Game.Investigations.Generated;

/// <summary>One statement about the order of a generated case: positions in its correct order, from 0.</summary>
public sealed class RGInvestigationClue
{
    public RGIClueTypes ClueType { get; set; }

    [Range(0, RGInvestigation.MaxSequenceLength - 1)]
    public int First { get; set; }

    [Range(0, RGInvestigation.MaxSequenceLength - 1)]
    public int Second { get; set; }

    /// <summary>Only a clue that something lies between two others has one.</summary>
    [Range(0, RGInvestigation.MaxSequenceLength - 1)]
    public int Middle { get; set; }

    /// <summary>The same statement, also when told the other way round.</summary>
    public bool AreSame(RGInvestigationClue other) =>
        (ClueType == other.ClueType && First == other.First && Second == other.Second && Middle == other.Middle)
        || (ClueType is RGIClueTypes.Before or RGIClueTypes.After
            && other.ClueType is RGIClueTypes.Before or RGIClueTypes.After
            && ClueType != other.ClueType && First == other.Second && Second == other.First)
        || (ClueType == RGIClueTypes.Between && other.ClueType == RGIClueTypes.Between
            && Middle == other.Middle && First == other.Second && Second == other.First);
}
