/*
 * Poses the interrogation of a gang member and the basement that can follow it. Open starts the
 * gang's investigation, Interrogate begins the questioning, and the answers given by Ask decide
 * where it leads: right ones to a statement, wrong ones to an offer. Downstairs takes the second
 * way and hands back the torture screen ready for use. The steps depend on one another, so waits
 * stand between them wherever the next control may not yet be there.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tools.Samples;

/// <summary>The interrogation room, its file and statement, and the basement with its two windows.</summary>
public static class InterrogationSamples
{
    [Sample(Day = 20)]
    public static void InterrogationFile(TestGame game)
    {
        GangInterrogationScreen.Instance.Show(new GangInterrogation(Open("GANG0005")));
        game.Await<GangInterrogationDossier>();
        game.Run(1);
    }

    [Sample(Day = 20)]
    public static void InterrogationQuestions(TestGame game)
    {
        game.Interrogate(Open("GANG0002"));
        game.AwaitOptions();
        game.Run(0.5f);
    }

    [Sample(Day = 20)]
    public static void InterrogationAnswer(TestGame game)
    {
        game.Interrogate(Open("GANG0006"));
        game.Ask(right: true);
        // Clicks the option directly instead of calling Ask, so the pose can stop at the answer,
        // while the hint to press a button is showing.
        game.Click(game.AwaitOptions()[0]);
        game.RunUntil(() => game.Sees("AnyButtonHint"));
        game.Run(0.5f);
    }

    [Sample(Day = 20)]
    public static void InterrogationOffer(TestGame game)
    {
        game.Interrogate(Open("GANG0004"));
        // Two wrong answers lead to the offer. Downstairs goes the same way before it chooses
        // torture.
        game.Ask(right: false);
        game.Ask(right: false);
        game.AwaitOptions();
        game.Run(0.5f);
    }

    [Sample(Day = 20)]
    public static void InterrogationStatement(TestGame game)
    {
        game.Interrogate(Open("GANG0003"));
        // Three right answers, one per pack, bring the confession window that is awaited next.
        for (var pack = 0; pack < 3; pack++)
        {
            game.Ask(right: true);
        }

        game.Await<InterrogationConfessionWindow>();
        game.Run(1);
    }

    [Sample(Day = 20)]
    public static void TortureRoom(TestGame game)
    {
        var room = Downstairs(game, "GANG0002");
        game.Use(GangTortureTypes.Barrel);
        // After the barrel is used the pose waits for a button that can be pressed again, and only
        // then hovers over the speaker.
        game.RunUntil(() => room.ButtonManager.Buttons.Exists(static button => button.Interactable));
        game.Hover(room.ButtonManager.Buttons.Find(static button => button.TortureType == GangTortureTypes.Speaker)!.Button);
        game.Run(0.5f);
    }

    [Sample(Day = 20)]
    public static void TortureFainted(TestGame game)
    {
        Downstairs(game, "GANG0005");
        game.Use(GangTortureTypes.Toolbox);
        game.Use(GangTortureTypes.Battery);
        game.Await<ReanimateMessageWindow>();
        game.Run(1);
    }

    [Sample(Day = 20)]
    public static void TortureDeath(TestGame game)
    {
        Downstairs(game, "GANG0006");
        // Two uses of the battery lead to the question of reviving. Once that is accepted, one use
        // of the toolbox brings the final message.
        game.Use(GangTortureTypes.Battery);
        game.Use(GangTortureTypes.Battery);
        game.Await<ReanimateMessageWindow>();
        game.Click("ReanimateYes");
        game.Use(GangTortureTypes.Toolbox);
        game.Await<GangInterrogationMessageWindow>();
        game.Run(1);
    }

    private static Gang Open(string id)
    {
        var gang = Gang.Create(id);
        GameManager.State.Gangs.StartInvestigation(gang);
        return gang;
    }

    /// <summary>
    /// Returns only when at least one torture button can be pressed, so callers may use a tool
    /// straight away.
    /// </summary>
    private static GangTortureScreen Downstairs(TestGame game, string id)
    {
        var room = game.Interrogate(Open(id)).TortureScreen;
        game.Ask(right: false);
        game.Ask(right: false);
        game.ChooseOffer("StartTorture");
        game.RunUntil(() => room.ButtonManager.Buttons.Exists(static button => button.Interactable));
        return room;
    }
}
