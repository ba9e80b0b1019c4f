namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>A kind of chip: the picture of its face, and its radius in table units.</summary>
public sealed record ChipTemplate(string Face, float Radius)
{
    public static ChipTemplate Sands { get; } = new("MafiaWars/Chips/Sands", 0.62f);

    public static ChipTemplate Vargas { get; } = new("MafiaWars/Chips/Vargas", 0.62f);

    public static ChipTemplate Leader { get; } = new("MafiaWars/Chips/Leader", 0.95f);
}
