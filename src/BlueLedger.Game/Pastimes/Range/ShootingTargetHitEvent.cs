namespace BlueLedger.Game.Pastimes.Range;

/// <summary>A target was hit, or went down unshot.</summary>
public delegate void ShootingTargetHitEvent(ShootingTarget target);
