/*
 * Poses the films, the credits and the comic by running each for a computed time or number of key
 * presses. Film and Comic return named poses instead of posing at once, and their delegates call
 * Watch and Read later with the game they are given.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>Every shot of both films, early and late; the credits; and every view of the comic book.</summary>
public static class FilmSamples
{
    /// <summary>
    /// The views are reached by 0 to 13 presses and named 00 to 13.
    /// </summary>
    private const int ComicViews = 14;

    /// <summary>
    /// The time is the length of the shots before plus a share of this one. With shots of 4 and 10
    /// seconds, the second is posed at 4 + 2.5 = 6.5 and 4 + 8 = 12.
    /// </summary>
    [Sample]
    public static IEnumerable<(string Name, Action<TestGame> Pose)> Film() =>
        from film in FilmDatabase.Instance.Items
        from shot in film.Shots.Index()
        from moment in new[] { (Name: "Early", Share: 0.25f), (Name: "Late", Share: 0.8f) }
        let time = film.Shots.Take(shot.Index).Sum(before => before.Seconds) + (shot.Item.Seconds * moment.Share)
        select ($"{film.Id}{shot.Index + 1}{moment.Name}", (Action<TestGame>)(game => Watch(game, film, time)));

    [Sample]
    public static void EndingCredits(TestGame game)
    {
        var ending = Stage.Scene.Add(View.Make<EndingVideoController>());
        ending.Play(null);
        game.Run(ending.VideoLength + 14);
    }

    [Sample(Scene = "Credits", Day = 0)]
    public static void Credits(TestGame game) => game.Run(60);

    [Sample(Scene = "Jackass", Day = 0)]
    public static IEnumerable<(string Name, Action<TestGame> Pose)> Comic() =>
        Enumerable.Range(0, ComicViews).Select(view => ($"{view:00}", (Action<TestGame>)(game => Read(game, view))));

    private static void Watch(TestGame game, FilmData film, float until)
    {
        Stage.Scene.Add(Look.CanvasLayer(CanvasOrder.Story)).Add(View.Make(new VideoPlayerController(film))).Play(null);
        game.Run(until);
    }

    private static void Read(TestGame game, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            game.Press(InputActions.Next);
            game.Run(1);
        }
    }
}
