namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The disc on the CD player's tray.</summary>
public sealed class CDOnPlayer() : DiscOnPlayer(RecordFace.Round(250, isCompact: true), flatness: 0.36f);
