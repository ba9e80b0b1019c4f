namespace BlueLedger.Game.Dispatch.Orders;

/// <summary>Who asks for the loan of some officers.</summary>
public enum SendCopAssignmentGivers
{
    CityHall,
    OldMafia,
    NewMafia,

    /// <summary>Whichever family is in charge.</summary>
    BothMafia,
}
