/*
 * Puts a flat map's day and night cycle, built by hand, into a running game and checks that
 * weather, lamp and lightning reach it. The cycle borrows the rain and snow managers already in
 * the scene, while its animator, light and sound are made here.
 */
namespace BlueLedger.Tests.Game.CityMap;

public sealed class FlatMapTests
{
    [Theory]
    [InlineData("Snow", true)]
    [InlineData("Rain", false)]
    public void TheRecordPicksTheWeatherAndTheLampIsDarkUntilLit(string type, bool snows)
    {
        using var game = TestGame.OnTheMap(day: 9, prepare: _ => WeatherDatabase.Instance.Import($$"""
            [{ "id": "ONLY", "type": "{{type}}", "start": "8:00", "end": "13:00" }]
            """));
        var light = new MapLight { Image = new Image(), LampLightColor = Color.White };
        var animator = new Animator();
        // The day state holds LampLight at 0.5, which halves the white lamp color once the lamp is
        // lit.
        animator.Base.State(DayNightCycle.DayState, new Clip(180).Hold(value => light.LampLight = value, 0.5f));
        // The layers follow the base layer in this order, so Layers[3] below is Lightning.
        Array.ForEach(["Lamp", "Curtains", "Lightning"], name => animator.AddLayer().State(name));
        var sound = new AudioSource();
        var cycle = new MapDayNightCycle
        {
            Animator = animator,
            Light = light,
            ThunderSounds = AudioClip.LoadAll("Sounds/Map/Thunder"),
            ThunderSource = sound,
            CurtainsAudioSource = sound,
            Rain = Stage.Scene.FindBelow<RainManager>()!,
            Snow = Stage.Scene.FindBelow<SnowManager>()!,
        };
        // Switched off before the flat cycle is added, since both belong to the same scene and its
        // weather.
        Stage.Scene.FindBelow<Map3DDayNightCycle>()!.Enabled = false;
        Stage.Scene.Add(new Node("Flat map").With(animator, sound, cycle, light));

        game.RunUntil(() => GameManager.State is var state && state.DayStartHour + state.HoursPassed > 8.1f);
        Assert.Equal((snows, snows, !snows), (light.IsSnowyDay, cycle.Snow.IsSnowing, cycle.Rain.IsRaining));
        Assert.Equal(default, light.Material.GetColor("_LightColor1"));

        cycle.TurnOnLamp();
        cycle.DoLightning();
        game.Run(0.5f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), light.Material.GetColor("_LightColor1"));
        Assert.Equal((1, true), (animator.Layers[3].Weight, sound.IsPlaying));
    }
}
