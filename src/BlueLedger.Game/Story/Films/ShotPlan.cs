namespace BlueLedger.Game.Story.Films;

/// <summary>What a film's script says of one shot: how long it lasts, how the camera moves, and what it sees.</summary>
public sealed class ShotPlan(JsonData row)
{
    public float Seconds { get; } = row.Float("seconds");

    public Movement Camera { get; } = new(row);

    /// <summary>From back to front.</summary>
    public LayerPlan[] Layers { get; } = [.. row["layers"].Items.Select(layer => new LayerPlan(layer))];
}
