namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>What all modelers share. Its dice are its own and always seeded alike, so the city never changes.</summary>
internal sealed record Workbench(Mesh Mesh, Dice Dice, Seasons Season);

/// <summary>The three dresses that the model wears in the course of the campaign.</summary>
internal enum Seasons
{
    Summer,
    Autumn,
    Winter,
}

/// <summary>A pattern of windows: the width of a bay, and the shares of a bay and a story that are glass.</summary>
internal readonly record struct Facade(float Bay, float Across, float Up, Color Glass, float Lit = 0.36f)
{
    public static Facade Punched => new(0.062f, 0.46f, 0.5f, Paints.Glass);

    public static Facade Factory => new(0.085f, 0.7f, 0.5f, Paints.Glass, Lit: 0.25f);

    public static Facade Ribbons(Color glass) => new(0.07f, 1, 0.52f, glass);

    public static Facade Piers(Color glass) => new(0.058f, 0.5f, 0.86f, glass, Lit: 0.3f);

    public static Facade Curtain(Color glass) => new(0.066f, 0.88f, 0.86f, glass, Lit: 0.2f);
}
