namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>The model of Calloway in the chief's room.</summary>
public static class CityModel
{
    private static readonly Vector3[] SunPath = [new(0.96f, -0.62f, 0.28f), new(0.84f, -0.95f, 0.54f), new(0.66f, -0.88f, 0.75f), new(0.5f, -0.5f, 0.87f)];

    public static Model Of(CityPlan plan) =>
        new("City", () => Build(plan), SunPath, new Spotlight(new(1.5f, 8, 4), new(0.3f, 0, 0.3f), 11), 12);

    private static Mesh Build(CityPlan plan)
    {
        var mesh = new Mesh();
        Array.ForEach(plan.Blocks, block => mesh.Prism(plan.OutlineOf(block).Inset(0.1f), 0, 0.2f, Inks.Manila));
        return mesh;
    }
}
