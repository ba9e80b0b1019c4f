/*
 * Poses the gang windows on the map, with the gang's state prepared before a window reads it.
 * Poses that need a gang under investigation get it from OpenGang, and then show a screen directly
 * or click their way to it. The closing run gives the window time to settle into view.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The gangs: the offer of a case, the board, the folder's tab and the reports of a gang's end.</summary>
public static class GangSamples
{
    private const string RedMasks = "GANG0001";

    [Sample(Scene = "Map", Day = 12)]
    public static void GangOffer(TestGame game)
    {
        game.AwaitTheCards();
        // The gang is only created here and not put under investigation, since this window is
        // still offering the case.
        FirstGangMemberCaughtWindow.Instance.Show(Gang.Create(RedMasks), static () => { });
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void GangBoard(TestGame game)
    {
        game.AwaitTheCards();
        var gang = OpenGang(RedMasks);
        // Marked before Show, so the board opens with this member already caught.
        gang.GetMember(3)!.IsCaught = true;
        GangScreen.Instance.Show(gang);
        game.Run(1.5f);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void GangBoardMenu(TestGame game)
    {
        game.AwaitTheCards();
        var gang = OpenGang(RedMasks);
        GangScreen.Instance.Show(gang);
        game.Run(1);
        game.Click(GangScreen.Instance.RealFrames[2]);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void GangMemberDispatch(TestGame game)
    {
        game.AwaitTheCards();
        // The gang's investigation is started before one of its cases is added to the map.
        OpenGang(RedMasks);
        var call = DayManager.Instance!.AddGangInvestigation("INV0922")!;
        game.Run(0.5f);
        game.PickDetectives(call, 1);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void GangsTab(TestGame game)
    {
        game.AwaitTheCards();
        OpenGang(RedMasks).GetMember(3)!.IsCaught = true;
        OpenGang("GANG0002");
        // The gangs' tab lies inside the cases folder, so the clicks must keep this order.
        game.Click("Cases");
        game.Click("Gangs");
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void GangArrestReward(TestGame game)
    {
        game.AwaitTheCards();
        GangMemberArrestRewardWindow.Instance.Show(OpenGang(RedMasks).LowestMember, null);
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void GangEliminated(TestGame game)
    {
        game.AwaitTheCards();
        GangEliminatedWindow.Instance.Show(OpenGang(RedMasks), null);
        game.Run(1);
    }

    /// <summary>
    /// Creates a gang, registers it with the game's state and returns the same object, so callers
    /// can go on to change or show it.
    /// </summary>
    private static Gang OpenGang(string id)
    {
        var gang = Gang.Create(id);
        GameManager.State.Gangs.StartInvestigation(gang);
        return gang;
    }
}
