/*
 * Lists every story scene id as a clickable row, remembers the chosen one and plays it on request.
 * Build fills the entries that Select recolours, and OnStart then selects the first. While a scene
 * plays the game is paused, and the callback puts the earlier pause state back.
 */
namespace BlueLedger.Game.Platform.Debugging;

/// <summary>Plays any story scene, picked from the list of all of them.</summary>
public sealed class PlayStorySceneButton : View
{
    private const float ListHeight = 150;

    private readonly List<(string Id, Shape Face)> entries = [];

    public string Selected { get; private set; } = "";

    public ScrollView DropDown { get; private set; } = null!;

    public void Select(string id)
    {
        // The id is not checked against the list; an unknown one is kept, but no row is
        // highlighted.
        Selected = id;
        foreach (var (entry, face) in entries)
        {
            face.Color = entry == id ? Inks.Blue : Inks.Ink;
        }
    }

    public void OnClick()
    {
        // A second click during a scene would read the pause set by the first as the state to
        // restore, and leave the game paused.
        if (Selected == "" || StoryScenePlayer.IsPlaying)
        {
            return;
        }

        // The working day waits for the scene, which would otherwise run its clock on, thirty times over while skipped.
        var wasPaused = GameManager.IsPaused;
        GameManager.IsPaused = true;
        DebugOverlay.Hide();
        StoryScenePlayer.PlayScene(Selected, _ =>
        {
            // Restored rather than cleared, so a game that was already paused stays paused.
            GameManager.IsPaused = wasPaused;
            ScreenFade.FadeIn();
        });
    }

    protected override Node Build()
    {
        var list = Column().Spaced(2);
        foreach (var id in StorySceneDatabase.Instance.GetAllStorySceneIds())
        {
            var face = Fill(Inks.Ink, Space.Corner);
            face.Containing(Caption().Saying(id).Inked(Inks.Card).OneLine().Node.Padded((Space.Tight, 2)));
            list.Add(Clickable(face.Node, () => Select(id)).Named(id).Node);
            entries.Add((id, face));
        }

        DropDown = ScrollingList(list);
        var play = Secondary(null, OnClick);
        play.Text = "Play scene";
        return Column(
                Caption().Saying("Story scene").Inked(Inks.Card),
                Fill(Inks.Pencil, Space.Corner).Containing(DropDown.Node.At(Anchor.Fill)).Tall(ListHeight),
                play.Node)
            .Spaced(Space.Tight);
    }

    /// <summary>
    /// With no scenes the default entry has a null Id, which becomes the empty string that OnClick
    /// ignores.
    /// </summary>
    protected override void OnStart() => Select(entries.FirstOrDefault().Id ?? "");
}
