namespace BlueLedger.Game.Core.Saving;

/// <summary>A part of the save whose members must agree with each other, or the save counts as damaged.</summary>
public interface IAudited
{
    /// <summary>Asked when the file is read, before any game is set up, and once each member has passed.</summary>
    bool IsConsistent { get; }
}
