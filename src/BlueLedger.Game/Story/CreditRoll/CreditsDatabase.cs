namespace BlueLedger.Game.Story.CreditRoll;

/// <summary>The lines of the credits, from first to last.</summary>
public sealed class CreditsDatabase : BaseDatabase<CreditsDatabase, CreditsData>;
