namespace BlueLedger.Game.CityMap;

/// <summary>The working day: the city on the chief's table, with everything that goes on over it.</summary>
[Scene("Map")]
public sealed partial class MapScene : GameScene
{
    /// <summary>A look replaces a material's colour, so things rest at a grey that white can improve on.</summary>
    private static readonly Color RestingTint = new(0.75f, 0.75f, 0.75f);

    /// <summary>The size at which the formula for a flat map agrees with the camera.</summary>
    private static readonly Vector2 FlatMapSize = new(1440, 1152);

    protected override Node Build() => BuildCity(forPlay: true);

    /// <summary>Has the day's city baked while the morning passes, so that the map comes at once.</summary>
    public static void BakeAhead() => ModelView.BakeAhead(
        CityModel.Of(CityPlan.Instance, GameManager.State), Table.Forward, Table.Unit, MapScaler.Zoom,
        Map3DLighting.SunCastsShadows);

    /// <summary>
    /// Has the city of every season baked and kept while little else is held, so that the day a season turns does not
    /// bake it while the busy screens of that day hold the most memory.
    /// </summary>
    public static void BakeSeasonsAhead() => ModelView.StockAhead(
        Table.Forward, Table.Unit,
        CityModel.AllOf(CityPlan.Instance).Select(model => (model, MapScaler.Zoom, Map3DLighting.SunCastsShadows)));

    /// <summary>
    /// The city on the table with its light, weather and roads; for play also its buildings, calls and desk. The last
    /// day shows the city alone.
    /// </summary>
    public static Node BuildCity(bool forPlay)
    {
        var plan = CityPlan.Instance;
        var view = OnNode(new ModelView(CityModel.Of(plan, GameManager.State), Table.Forward, Table.Unit));
        var looks = Enum.GetValues<BlockKinds>().Where(kind => kind.IsLandmark).ToDictionary(kind => kind, kind =>
        {
            var middle = Mesh.Raised(plan.CenterOf(kind), Landmarks.HeightOf(kind) / 2);
            return LookOf(view, view.AddItem((int)kind, middle, Landmarks.ReachOf(kind)));
        });
        var (map, overlay) = (Make<Map>(), Stack().Sized(FlatMapSize.X, FlatMapSize.Y));
        var routes = Make(new MapRoutePlanner(plan)
        {
            PinsRoot = overlay,
            LocationCalculator = new Mp3DLocationCalculator { Map2DRect = map.Node, MapCamera = view },
        });
        var cycle = Furnish(view, [.. looks.Values, LookOf(view, view.Body)]);
        view.Containing(routes);
        if (!forPlay)
        {
            return Stack(view, overlay, map).With(
                new MapScaler { Map3D = view.Node, OverlayButtons = Stack(), MapOverlay = overlay }, cycle,
                new MapSoundManager());
        }

        ClickableBuilding[] buildings = [.. CreateBuildings().OrderBy(building => building.Node.Position.X)];
        Array.ForEach(buildings, building => building.Map3DItem = looks[building.Landmark]);
        var buttons = Stack(buildings);
        var tutorials = Make<GameTutorialManager>();
        return Stack(view, buttons, overlay, map, CreateInterface(), tutorials).With(
            new MapScaler { Map3D = view.Node, OverlayButtons = buttons, MapOverlay = overlay },
            new DayManager { TutorialManager = tutorials },
            cycle,
            new MapSoundManager(),
            new MapBuildingsManager
            {
                Buildings = buildings,
                DefaultBuilding = Array.Find(buildings, building => building.Landmark == BlockKinds.Station),
            });
    }

    private static Map3DItemMaterial LookOf(ModelView view, Material material)
    {
        material.Color = RestingTint;
        return view.Node.Attach(new Map3DItemMaterial(material));
    }
}
