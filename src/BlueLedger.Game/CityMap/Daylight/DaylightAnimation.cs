/*
 * Builds the animator that DayNightCycle drives, with clips that write straight into the model
 * view, the lighting and the window. The base layer plays one 180-second clip for the whole day,
 * at the speed held in DayNightSpeed, while the lamp and lightning layers wait for their triggers.
 * Hours are turned into clip seconds by At, so every daytime key can be written as a time of day.
 * State, trigger and parameter names come from DayNightCycle and must match on both sides.
 */
using static BlueLedger.Game.CityMap.Daylight.DayNightCycle;

namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>
/// The room's lighting as an animator of three layers: the hours of the day, the lamp and the lightning.
/// </summary>
public static class DaylightAnimation
{
    private const float Seconds = 180;
    private const float FirstHour = 7;
    /// <summary>
    /// Counts on past midnight, so that hours keep rising along the clip.
    /// </summary>
    private const float LastHour = 26;
    private const float Sunset = 18.6f;

    private static readonly Color Lamplight = Color.Hex(0xA07E44);

    /// <summary>
    /// Rows must stay in rising order of hour; the first and last use the clip's end hours, so
    /// their keys fall at 0 and 180 seconds.
    /// </summary>
    private static readonly Palette[] Hours =
    [
        new(7, 0x989CBE, 0x98683C, 0xB4A8B0, 0x7C9CC8, 0xFFD0A0),
        new(9, 0xA4ACC4, 0xA08858, 0xE0D8D0, 0x74A8DC, 0xF4ECD4),
        new(12, 0xAEB4C4, 0x908668, 0xF0EEE8, 0x5C9CDC, 0xD4E8F0),
        new(15.5f, 0xAAACBE, 0x988058, 0xE8E0D4, 0x6498D0, 0xF0E4C8),
        new(17.3f, 0x7478A8, 0xA86028, 0xD8A890, 0x5C5C9C, 0xFFA058),
        new(Sunset, 0x4C5890, 0x301018, 0x948898, 0x2C3468, 0xC05858),
        new(20, 0x38508C, 0x000000, 0x78748C, 0x141C3C, 0x343C68),
        new(LastHour, 0x30467E, 0x000000, 0x686884, 0x0C1228, 0x242C50),
    ];

    public static Animator Create(ModelView view, Map3DLighting lighting, RoomWindow window)
    {
        var animator = new Animator();
        var sounds = view.Node.Attach(new AudioSource { Output = Mixers.Current.Ambience });
        animator.Base.SpeedParameter = DayNightSpeed;
        animator.Base.State(DayState, Day(view, lighting, window));

        // Both lamp states write through this one action. Black matters in the off state, because
        // Map3DLighting disables a light whose colour is black.
        Action<Color> burn = color => lighting.LampLightColor = color;
        // The lamp flickers as it catches: lit at 0, black from 0.08 and lit again from 0.2
        // seconds.
        var lamp = animator.AddLayer()
            .State("Off", new Clip().Color(burn, Ease.Linear, (0, Color.Black)))
            .State("On", new Clip(0.5f)
                .Color(burn, Ease.Step, (0, Lamplight), (0.08f, Color.Black), (0.2f, Lamplight))
                .At(0, () => sounds.PlayOneShot(AudioClip.Load("Sounds/Map/Lamp"))));
        lamp.Transition("Off", "On").On(Lamp);

        // Two soft flashes and no more, for the sake of those whom flicker harms.
        var thunder = AudioClip.LoadAll("Sounds/Map/Thunder");
        // Added after the lamp, which makes it layer 2, the index that Map3DDayNightCycle gives as
        // LightningLayer. Changing the order of layers means changing that number too.
        var lightning = animator.AddLayer()
            .State(Animator.Idle)
            .State(Lightning, new Clip(2)
                .Float(Flash, Ease.Out, (0, 0), (0.06f, 1), (0.35f, 0.15f), (0.45f, 0.7f), (1.3f, 0))
                .At(0.4f, () => SoundUtility.PlayOneShot(thunder, sounds)));
        // Can start from any state, and the transition below returns to idle once the 2-second
        // clip ends, ready for the next trigger.
        lightning.FromAnyState(Lightning).On(Lightning);
        lightning.Transition(Lightning, Animator.Idle).AtEnd();
        return animator;

        // Strength 0 gives plain white, which is the view's resting colour; 0.5 gives (1.15, 1.2,
        // 1.325), a bluish brightening.
        void Flash(float strength) =>
            (view.Color, window.Flash) = (Color.Lerp(Color.White, new Color(1.3f, 1.4f, 1.65f), strength), strength);
    }

    /// <summary>
    /// Sun travel is complete at 17.6, an hour before sunset. The two city sounds cross over
    /// between 17 and 20, with volumes that add up to 1: at 18.5 each is at 0.5.
    /// </summary>
    private static Clip Day(ModelView view, Map3DLighting lighting, RoomWindow window)
    {
        var (day, night) = (Ambience.Loop(view, "Sounds/Map/CityDay"), Ambience.Loop(view, "Sounds/Map/CityNight"));
        return new Clip(Seconds)
            .Color(color => lighting.AmbientColor = color, Ease.Linear, Keys(key => key.Ambient))
            .Color(color => lighting.SunLightColor = color, Ease.Linear, Keys(key => key.Sun))
            .Color(color => window.DayLight.Color = color, Ease.Linear, Keys(key => key.Room))
            .Color(color => window.Zenith = color, Ease.Linear, Keys(key => key.Zenith))
            .Color(color => window.Horizon = color, Ease.Linear, Keys(key => key.Horizon))
            .Float(travel => view.SunTravel = travel, Ease.Linear, (0, 0), (At(Sunset - 1), 1))
            .Float(glow => view.Glow = glow, Ease.InOut, (At(16.2f), 0), (At(19), 1))
            .Float(dark => (day.Volume, night.Volume) = (1 - dark, dark), Ease.Linear, (At(17), 0), (At(20), 1));

        // Takes one colour column from each palette, so the five colour tracks share the same key
        // times.
        static (float, Color)[] Keys(Func<Palette, uint> column) =>
            Array.ConvertAll(Hours, key => (At(key.Hour), Color.Hex(column(key))));
    }

    /// <summary>
    /// Maps 7 to 0 and 26 to 180, about 9.5 seconds an hour: 12 gives 5 / 19 * 180, or about 47.4.
    /// </summary>
    private static float At(float hour) => (hour - FirstHour) / (LastHour - FirstHour) * Seconds;

    /// <summary>
    /// Ambient light and sun, the tint of flat things in the room, and the sky at its top and its foot.
    /// </summary>
    private readonly record struct Palette(float Hour, uint Ambient, uint Sun, uint Room, uint Zenith, uint Horizon);
}
