/*
 * Paints the window as flat layers and fits them onto the north wall of the modelled room. Build
 * stacks sky, drops, frame and snow with the curtains over them, and the animator then moves the
 * curtains through CurtainCover as DayNightCycle.CurtainsOpen changes. The colours of the Sky and
 * DayLight graphics bring the weather and the room's light into the drawing methods, while Zenith,
 * Horizon and Flash are read when the sky is drawn.
 */
namespace BlueLedger.Game.CityMap.Office;

/// <summary>The window behind the table: the sky, the weather on the glass, and the curtains.</summary>
public sealed class RoomWindow : View
{
    private const float SecondsToDraw = 2.2f;

    /// <summary>The share of its width that a curtain keeps when it is drawn back.</summary>
    private const float Gathered = 0.26f;

    private static readonly Vector2 Size = Room.Window.Size * Table.Unit;

    private readonly Picture? skyline = Pictures.Load("Map/Skyline");
    private Node view = null!;
    private Node[] curtains = [];

    /// <summary>
    /// The window's frame. Its colour is the light in the room, which other flat things take from it.
    /// </summary>
    public Graphic DayLight { get; private set; } = null!;

    public Graphic Sky { get; private set; } = null!;

    public Color Zenith { get; set; }

    public Color Horizon { get; set; }

    /// <summary>Lightning, from 0 to 1.</summary>
    public float Flash { get; set; }

    public RainDropManager Drops { get; } = new()
    {
        Length = Size.X,
        EmissionRate = 8,
        SpeedMin = 20,
        SpeedMax = 50,
        SizeMin = 0.5f,
    };

    public Node SnowOnSill { get; private set; } = null!;

    public Animator Animator { get; } = new();

    /// <summary>From 0, drawn back, to 1, shut.</summary>
    public float CurtainCover
    {
        get;
        private set
        {
            field = value;
            // Shut curtains hide the whole view, so it is made invisible, and at the slightest
            // opening it is back in full. The setter uses view, so Build must have assigned it
            // first.
            view.Alpha = value < 1 ? 1 : 0;
            Array.ForEach(curtains, curtain => curtain.Scale = new Vector2(float.Lerp(Gathered, 1, value), 1));
        }
    }

    protected override Node Build()
    {
        // Comes first, because Lit hands DayLight over at once, and the snow and the curtains take
        // their tint from it.
        DayLight = OnNode(new Drawing(DrawFrame));
        SnowOnSill = Lit("Map/SnowOnSill").Tall(70).At(Anchor.BottomEdge).Node;
        view = Stack(Sky = OnNode(new Drawing(DrawSky)), OnNode(Drops), DayLight, SnowOnSill);
        curtains = [Curtain(Anchor.BottomLeft, -1), Curtain(Anchor.BottomRight, 1)];
        DeclareCurtains();

        // Seen without perspective, whatever lies in the wall's plane is simply squeezed and sheared.
        var (along, up) = (Table.Project(Vector3.UnitX) / Table.Unit, Table.Project(Vector3.UnitY) / Table.Unit);
        // A step x along the wall has to land at (x * along.X, x * along.Y). The shear is divided
        // by up.Y because the vertical scale multiplies it again.
        var root = Stack(view).Containing(curtains).With(Animator).Sized(Size.X, Size.Y)
            .Over(new Vector3(Room.Window.Center, Room.NorthWall + 0.1f));
        (root.Scale, root.Shear) = (new Vector2(along.X, up.Y), along.Y / up.Y);
        return root;
    }

    private static void DrawFrame(Painter painter, Rect rect, Color light)
    {
        const int Panes = 4;
        const float Bar = 14;
        var (paint, edge) = (Inks.Paper.Shade(0.12f) * light, Inks.Paper.Shade(0.45f) * light);
        // Lays a darker copy, shifted 5 left and 5 up, under the bars to give them thickness.
        foreach (var (color, offset) in (ReadOnlySpan<(Color, float)>)[(edge, -5), (paint, 0)])
        {
            for (var i = 0; i <= Panes; i++)
            {
                painter.FillBox(
                    new Rect(rect.X + (i * (rect.Width - Bar) / Panes) + offset, rect.Y, Bar, rect.Height), color);
            }

            for (var i = 0; i <= 2; i++)
            {
                painter.FillBox(
                    new Rect(rect.X, rect.Y + (i * (rect.Height - Bar) / 2) - offset, rect.Width, Bar), color);
            }
        }
    }

    private Image Lit(string path) => OnNode(new Image(path, ImageFit.Stretch)).With(new DayLightColor(DayLight));

    /// <summary>
    /// Half the window plus 84, moved 76 outward, reaches 8 past the middle from either side, so
    /// the shut curtains overlap by 16 and leave no slit.
    /// </summary>
    private Node Curtain(Anchor corner, int side) =>
        Lit("Map/Curtain").Sized((Size.X / 2) + 84, Size.Y + 90).At(corner, side * 76, -34).Node;

    private void DrawSky(Painter painter, Rect rect, Color weather)
    {
        // Clouds take the colour out of the sky as well as the light.
        var (top, foot) = (Weathered(Zenith), Weathered(Horizon));
        painter.FillBox(rect, Brush.Linear(new(0, rect.Y + 60), foot, new(0, rect.Center.Y + 80), top));
        if (skyline is not null)
        {
            painter.Picture(
                skyline, rect with { Height = rect.Width * skyline.Size.Y / skyline.Size.X },
                Color.Lerp(top, foot, 0.45f));
        }

        Color Weathered(Color clear)
        {
            var grey = (clear.R + clear.G + clear.B) / 3;
            // The less red the weather has, the greyer the sky: at 0.9 the mix is 0.34, and it is
            // full at about 0.71. The flash is blended in after the weather, which therefore
            // cannot darken it.
            var clouded =
                Color.Lerp(clear, new Color(grey * 0.92f, grey, grey * 1.1f), 3.4f * (1 - weather.R)) * weather;
            return Color.Lerp(clouded, Color.White, Flash * 0.8f);
        }
    }

    private void DeclareCurtains()
    {
        Action<float> cover = value => CurtainCover = value;
        var layer = Animator.Base
            .State("Shut", new Clip().Hold(cover, 1))
            .State("Opening", Drawn(1, 0))
            .State("Open", new Clip().Hold(cover, 0))
            .State("Closing", Drawn(0, 1));
        // Skips the drawing clip, and with it the sound that the clip plays at its start.
        layer.FromAnyState("Open").On(Map3DDayNightCycle.OpenInstantly);
        // Opening and Closing move on at their end, so if CurtainsOpen changes halfway, the
        // curtains finish their run before they turn back.
        layer.Transition("Shut", "Opening").When(DayNightCycle.CurtainsOpen);
        layer.Transition("Opening", "Open").AtEnd();
        layer.Transition("Open", "Closing").When(DayNightCycle.CurtainsOpen, false);
        layer.Transition("Closing", "Shut").AtEnd();

        Clip Drawn(float from, float to) =>
            new Clip(SecondsToDraw).Float(cover, from, to, Ease.InOut)
                .At(0, () => SoundUtility.PlayInterface("Sounds/Map/Curtains"));
    }
}
