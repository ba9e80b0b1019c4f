namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>Casts the window onto the table: wherever its curtains and its clouds are not, there is sun.</summary>
public sealed class InvertAlphaImageEffect(ModelView view, RoomWindow window, params PrecipitationManager[] weather)
    : Component
{
    private const float HalfWidth = 4.5f;

    /// <summary>How the band of sun lies across the screen at the two ends of the day, in degrees.</summary>
    private const float MorningTilt = 74;

    private const float EveningTilt = 59;

    protected override void LateUpdate()
    {
        var clouds = 0f;
        foreach (var kind in weather)
        {
            clouds = MathF.Max(clouds, kind.Amount);
        }

        var across = Vector2.UnitX.Rotate(float.Lerp(MorningTilt, EveningTilt, view.SunTravel));
        view.Beam = new Beam(across, HalfWidth, Opening: 1 - window.CurtainCover, Haze: clouds);
    }
}
