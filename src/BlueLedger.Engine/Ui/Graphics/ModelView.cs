using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Graphics.Models;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>
/// Fills the screen with a lit model, seen without perspective. The node's scale is the camera's zoom. Nothing is
/// built or baked until it is drawn.
/// </summary>
/// <param name="unit">How many canvas units one of the model's units takes up.</param>
public sealed class ModelView(Model model, Vector3 forward, float unit) : Graphic
{
    /// <summary>Light that changes is brought up to date in so many bands, one or more to a frame.</summary>
    private const int Bands = 18;

    /// <summary>The difference in light at which the edge of a band would show.</summary>
    private const float Noticeable = 0.035f;

    private const float Negligible = 0.014f;

    private readonly List<Item> items = [];
    private readonly Lighting[] bands = new Lighting[Bands];
    private (object Target, OrthographicCamera Camera, bool Shadows) preparedFor;
    private Relighter? relighter;
    private BakedModel? shown;
    private Look? shownBody;
    private int nextBand;
    private int nextItem;

    public OrthographicCamera Camera => CameraFor(forward, unit, Node.Scale.X);

    /// <summary>Whether the model has been drawn, from its finished bake or from a draft of it.</summary>
    public bool IsShown => relighter is not null;

    /// <summary>Whether the model is drawn from its finished bake, and no longer from a draft.</summary>
    public bool IsFinished => shown is { IsDraft: false };

    /// <summary>Has a model baked ahead for a view that is yet to come, at the size of the screen.</summary>
    /// <param name="zoom">The view's scale.</param>
    /// <param name="shadows">Whether the view's sun will cast shadows: a bake without them is another bake.</param>
    public static void BakeAhead(Model model, Vector3 forward, float unit, float zoom, bool shadows) =>
        Runtime.Shared<BakeOrder>().Next = (model, CameraFor(forward, unit, zoom), shadows);

    /// <summary>
    /// Has models that later days will show baked ahead, one by one, and kept for later runs, at the size of the screen.
    /// </summary>
    /// <param name="models">Each with the view's scale and whether its sun will cast shadows.</param>
    public static void StockAhead(Vector3 forward, float unit, IEnumerable<(Model Model, float Zoom, bool Shadows)> models) =>
        Runtime.Shared<BakeOrder>().Stock =
            [.. models.Select(order => (order.Model, CameraFor(forward, unit, order.Zoom), order.Shadows))];

    /// <summary>Hands the bakes that were asked for ahead to a baker. Without a window, nobody asks.</summary>
    internal static void PassOrderTo(ModelBaker baker)
    {
        var order = Runtime.Shared<BakeOrder>();
        if (order is { Next: var (model, camera, shadows) })
        {
            baker.Prepare(model, camera, shadows);
            order.Next = null;
        }

        if (order.Stock.Length > 0)
        {
            baker.Stock(order.Stock);
            order.Stock = [];
        }
    }

    private static OrthographicCamera CameraFor(Vector3 forward, float unit, float zoom) =>
        new(forward, unit * zoom * Screen.Scale, new(Screen.Width, Screen.Height));

    public Light Sun { get; } = new();

    public Light Lamp { get; } = new();

    public Color Ambient { get; set; } = Color.White;

    /// <summary>How far the sun has come along the model's sun path, from 0 to 1.</summary>
    public float SunTravel { get; set; }

    public Beam Beam { get; set; }

    /// <summary>Its <see cref="Material.MinAttenuation"/> dims the surroundings outside the beam.</summary>
    public Material Projector { get; } = new();

    /// <summary>How brightly the model's own lights burn.</summary>
    public float Glow { get; set; }

    /// <summary>The material of <see cref="Mesh.Body"/>.</summary>
    public Material Body { get; } = new();

    /// <summary>The material of a numbered part, which keeps within <paramref name="reach"/> of a point.</summary>
    public Material AddItem(int part, Vector3 center, float reach)
    {
        items.Add(new Item(part, center, reach));
        return items[^1].Material;
    }

    /// <summary>
    /// The graphic's colour multiplies the finished picture. That is cheap, and so suits a sudden flash.
    /// </summary>
    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (painter.Baker is not { } baker)
        {
            return;
        }

        var camera = Camera;
        var wanted = (painter.Surface, camera, Sun.CastsShadows);
        if (relighter is null || preparedFor != wanted || !IsFinished)
        {
            // While the model is baked aside, the screen shows its draft, or before that what lies behind it.
            var baked = baker.Bake(model, camera, Sun.CastsShadows);
            if (baked is not null && (!ReferenceEquals(baked, shown) || preparedFor != wanted))
            {
                Release();
                (preparedFor, shown) = (wanted, baked);
                relighter = new Relighter(baked, camera, painter);
            }
        }

        if (relighter is { } lit && preparedFor == wanted)
        {
            Refresh(lit, camera);
            painter.Backdrop(lit.Lit, Color);
        }
    }

    protected override void OnDestroy() => Release();

    private void Refresh(Relighter lit, OrthographicCamera camera)
    {
        var shade = Projector.GetFloat(Material.MinAttenuation);
        var lighting = new Lighting(Ambient, Sun.Shining, SunTravel, Beam, Lamp.Shining, Glow, shade);
        var screen = new Rect(default, camera.PixelSize);
        lit.Use(lighting);
        if (shownBody != Look.Of(Body))
        {
            shownBody = Look.Of(Body);
            Array.Fill(bands, lighting);
            items.ForEach(item => item.Shown = Look.Of(item.Material));
            Relight(lit, camera, screen);
        }
        else
        {
            RelightBands(lit, camera, screen, lighting);
        }

        RefreshOneItem(lit, camera);
    }

    /// <summary>
    /// Brings the bands up to date in turn, the stalest first, until the next is no further behind than shows. Light
    /// that changes quickly, as at dusk or while the curtains move, so takes more bands in a frame, and the whole
    /// picture only when all of it is behind.
    /// </summary>
    private void RelightBands(Relighter lit, OrthographicCamera camera, Rect screen, in Lighting lighting)
    {
        var height = MathF.Ceiling(screen.Height / Bands);
        for (var done = 0; done < Bands; done++)
        {
            var behind = lighting.DistanceTo(bands[nextBand]);
            if (behind <= (done == 0 ? Negligible : Noticeable))
            {
                return;
            }

            Relight(lit, camera, screen with { Y = nextBand * height, Height = height });
            bands[nextBand] = lighting;
            nextBand = (nextBand + 1) % Bands;
        }
    }

    /// <summary>Items take turns, because they tend to change all at once, and just when a window opens.</summary>
    private void RefreshOneItem(Relighter lit, OrthographicCamera camera)
    {
        for (var tried = 0; tried < items.Count; tried++)
        {
            var item = items[nextItem];
            nextItem = (nextItem + 1) % items.Count;
            if (item.Shown != Look.Of(item.Material))
            {
                item.Shown = Look.Of(item.Material);
                Relight(lit, camera, item.AreaIn(camera));
                return;
            }
        }
    }

    private void Relight(Relighter lit, OrthographicCamera camera, Rect area)
    {
        lit.Relight(area, Look.Of(Body), Mesh.Body);
        foreach (var item in items)
        {
            lit.Relight(area.Intersect(item.AreaIn(camera)), Look.Of(item.Material), item.Part);
        }
    }

    private void Release()
    {
        relighter?.Dispose();
        (relighter, shown, shownBody) = (null, null, null);
    }

    private sealed record Item(int Part, Vector3 Center, float Reach)
    {
        public Material Material { get; } = new();

        public Look Shown { get; set; }

        public Rect AreaIn(OrthographicCamera camera) =>
            new Rect(Vector2.Round(camera.WorldToScreenPoint(Center)), default)
                .Grown(MathF.Ceiling(Reach * camera.PixelsPerUnit));
    }

    /// <summary>The bakes asked for ahead, which the next frame passes on. Only the latest counts.</summary>
    private sealed class BakeOrder
    {
        public (Model Model, OrthographicCamera Camera, bool Shadows)? Next { get; set; }

        public (Model Model, OrthographicCamera Camera, bool Shadows)[] Stock { get; set; } = [];
    }
}
