namespace BlueLedger.Game.Pastimes.Music.Room;

/// <summary>What the room holds in one era: its walls, its shelf and its player.</summary>
public sealed class MusicRoomObjectSet : View
{
    public required string Background { get; init; }

    public required Func<BaseCoverWindowItem> CoverWindowItemTemplate { get; init; }

    public required BaseMusicPlayerObject MusicPlayer { get; init; }

    public required MusicShelf Shelf { get; init; }

    public static MusicRoomObjectSet For(MusicPlayers player) => player switch
    {
        MusicPlayers.Vinyl => Of<Gramophone, VinylCoverOnShelf, VinylCoverWindowItem>(Walls("Vinyl")),
        MusicPlayers.Cassette =>
            Of<CassettePlayer, CassetteCoverOnShelf, CassetteCoverWindowItem>(Walls("Cassette")),
        MusicPlayers.CD => Of<CDPlayer, VinylCoverOnShelf, VinylCoverWindowItem>(Walls("CD")),
        _ => throw new ApplicationException("Invalid music player: " + player),
    };

    /// <summary>
    /// The room of an era, with snow on its window once the city has it, and rain only while the day's rain is falling
    /// outside.
    /// </summary>
    public static string Walls(string era)
    {
        // The CDs come in October, so theirs is the only room that sees the snow.
        if (era == "CD" && GameManager.State.IsSnowing)
        {
            return "MusicRoom/CDSnow";
        }

        return WeatherDatabase.Instance[GameManager.State.Day] is { Type: WeatherTypes.Rain } weather
            && weather.FallsAt(GameManager.State.HoursPassed)
                ? $"MusicRoom/{era}Rain"
                : $"MusicRoom/{era}";
    }

    // The picture is larger than any screen, so that the furniture stands in it alike on all of them.
    protected override Node Build() =>
        Stack(
            Art(Background).Sized(2600, 1500).At(Anchor.Center),
            Shelf.At(Anchor.Center, -365, 165),
            MusicPlayer.At(Anchor.Center, 560, -90));

    private static MusicRoomObjectSet Of<TPlayer, TCover, TItem>(string background)
        where TPlayer : BaseMusicPlayerObject, new()
        where TCover : BaseCoverOnShelf, new()
        where TItem : BaseCoverWindowItem, new() =>
        Make(new MusicRoomObjectSet
        {
            Background = background,
            CoverWindowItemTemplate = Make<TItem>,
            MusicPlayer = Make<TPlayer>(),
            Shelf = Make(new MusicShelf(Make<TCover>)),
        });
}
