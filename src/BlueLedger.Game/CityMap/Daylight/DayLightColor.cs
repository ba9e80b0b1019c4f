namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>Tints a graphic with the light in the room, which another graphic's colour stands for.</summary>
public sealed class DayLightColor(Graphic source) : Component
{
    private Color color;

    public Graphic DayLight { get; private set; } = source;

    public Graphic Target
    {
        get => field ??= Node.Get<Graphic>()!;
        init;
    }

    public void SetColor(Color value) => color = value;

    public void SetSource(Graphic value) => DayLight = value;

    protected override void OnCreate() => color = Target.Color;

    protected override void Update() => Target.Color = DayLight.Color * color;
}
