/*
 * Plays story scenes up to a given moment of their sound and stops there. Story yields one named
 * pose per page, and the other samples hold or pause a scene.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>Every page of every story scene as it stands at its last line, and the controls over a scene.</summary>
public static class StorySamples
{
    /// <summary>
    /// Pages are the distinct end times of new-frame rows. With line starts 0, 6, 12 and 20, a page
    /// ending at 15 stops at 12 + 1 = 13. An end time of 0 takes the scene's last row.
    /// </summary>
    [Sample]
    public static IEnumerable<(string Name, Action<TestGame> Pose)> Story() =>
        from scene in StoryTemplateDatabase.Instance.Items
        let rows = StorySceneDatabase.Instance.GetSceneData(scene.Id)
        from page in rows.Where(row => row.IsNewFrame).Select(row => row.EndTime).Distinct().Index()
        let last = rows.Last(row => page.Item == 0 || row.StartTime < page.Item)
        select ($"{scene.Id}.{page.Index + 1}", (Action<TestGame>)(game => Watch(game, scene.Id, last.StartTime + 1)));

    [Sample]
    public static void StorySkipRing(TestGame game)
    {
        Watch(game, "S02", 18);
        game.PointerDown(Screen.Size / 2);
        // Released short of the full hold, the ring is caught at 60 percent.
        game.Run(SkipButton.HoldDuration * 0.6f);
    }

    [Sample]
    public static void StoryPaused(TestGame game)
    {
        Watch(game, "S02", 18);
        game.Press(Key.P);
        game.Run(1);
    }

    private static void Watch(TestGame game, string sceneId, float until)
    {
        StoryScenePlayer.PlayScene(sceneId, null);
        var scene = game.AwaitStory();
        game.RunUntil(() => scene.Sound.Position >= until, withinSeconds: until + 1);
    }
}
