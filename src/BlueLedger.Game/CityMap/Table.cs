namespace BlueLedger.Game.CityMap;

/// <summary>
/// The one view of the chief's table: from its south-west corner, pitched so that a square shows as 1.75 : 1.
/// </summary>
public static class Table
{
    public const float Foreshortening = 1.75f;

    /// <summary>Canvas units to one unit of the model: twenty span the layout.</summary>
    public const float Unit = 96;

    public static readonly Vector3 Forward =
        Vector3.Normalize(new Vector3(1, -MathF.Sqrt(2) * MathF.Tan(MathF.Asin(1 / Foreshortening)), -1));

    private static readonly OrthographicCamera Layout = new(Forward, Unit, Vector2.Zero);

    /// <summary>From the routes canvas to canvas units about the middle of the map.</summary>
    public static Matrix3x2 Ground { get; } =
        Matrix3x2.Create(Project(Vector3.UnitX), Project(Vector3.UnitZ), Vector2.Zero);

    /// <summary>Where a point of the model shows, in canvas units about the middle of the map.</summary>
    public static Vector2 Project(Vector3 point) => Layout.WorldToScreenPoint(point);

    public static Vector2 Project(Vector2 onCanvas) => Vector2.Transform(onCanvas, Ground);

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Pins an element's middle over a point of the model.</summary>
        public T Over(Vector3 point)
        {
            var place = Project(point);
            return element.At(Anchor.Center, place.X, place.Y);
        }
    }
}
