/*
 * Plays the basement torture scene through the game's own controls and checks what it leaves in
 * the gang, the member and the city hall state. Each test first imports its own torture rows with
 * Tortures and then calls Downstairs, which opens an interrogation, spends two wrong questions and
 * accepts the offer. From there a test uses tortures, waits for the window or bar that should
 * follow, and asserts on health (HP) and will (WP). Emptied will ends in a statement; emptied
 * health ends in a faint, then in death or a second chance.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

public sealed class TortureRoomTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Keyboard)]
    public void TheWillBreaksAndTheStatementFollowsThenTheNextManIsUpstairsAgain(DeviceKind device)
    {
        using var game = TestGame.OnTheMap(day: 20);
        game.Device = device;
        // A point is a tenth of a bar: one Speaker takes 1 health and 4 will, which gives the
        // fills 0.9 and 0.6 asserted below.
        Tortures("""{ "id": "T1", "type": "Speaker", "HP": -1, "WP": -4 }, { "id": "T2", "type": "Battery", "HP": -5, "WP": -4 }""");
        var (gang, screen) = Downstairs(game);
        var room = screen.TortureScreen;
        // No imported row names the Barrel, so its button has to be hidden.
        Assert.False(room.ButtonManager.Buttons.Find(static b => b.TortureType == GangTortureTypes.Barrel)!.Node.Active);

        game.Use(GangTortureTypes.Speaker);
        // A fill read during the animation would lie between the old and new value, so both bars
        // must rest first. A live button shows that the next torture can be chosen.
        game.RunUntil(() => !room.HP.IsAnimating && !room.WP.IsAnimating && room.ButtonManager.Buttons.Exists(static b => b.Interactable));
        Assert.Equal((0.9f, 0.6f), (room.HP.Fill, room.WP.Fill));
        // Will goes from 0.6 to 0.2 and then past zero on the third use, while health still stands
        // at 0.7, so he confesses without fainting.
        game.Use(GangTortureTypes.Speaker);
        game.Use(GangTortureTypes.Speaker);

        game.Await<InterrogationConfessionWindow>();
        // A broken will files the statement and leaves the gang open; the use of torture is
        // recorded at city hall all the same.
        Assert.Equal((true, false, true), (gang.LowestMember.IsInterrogated, gang.IsClosed, GameManager.State.CityHall.TortureUsed));
        game.Click("InterrogationConfessionClose");
        game.RunUntil(() => GangScreen.IsShowing && !screen.IsOpen);
        game.RunUntil(() => !ScreenFade.IsFading);

        // The next man finds the room upstairs, not the basement that the last one left.
        screen.Show(new GangInterrogation(InterrogationRoomTests.OpenGang("GANG0003")));
        game.Await<GangInterrogationDossier>();
        Assert.Equal((false, true), (room.IsShowing, room.InterrogationBackground.Active));
    }

    [Fact]
    public void AManWhoFaintsTwiceDiesAndTheRoomCallsBackOnceAfterTheDeathNotice()
    {
        using var game = TestGame.OnTheMap(day: 20);
        // Ten points empty health in one use while will drops only to 0.9, so he faints before he
        // can confess.
        Tortures("""{ "id": "T1", "type": "Battery", "HP": -10, "WP": -1 }""");
        var (gang, screen) = Downstairs(game);
        game.Use(GangTortureTypes.Battery);
        game.Await<ReanimateMessageWindow>();
        game.Click("ReanimateYes");
        // Reviving brings health back to half, so the next Battery empties it again. That second
        // faint leads to the death notice instead of another offer to revive.
        game.RunUntil(() => screen.TortureScreen.HP.Fill == 0.5f);

        game.Use(GangTortureTypes.Battery);
        game.Await<GangInterrogationMessageWindow>();
        Assert.True(game.Sees("TortureDeadMessage"));
        // Death closes the gang without a statement, the reverse of the outcome when the will
        // breaks.
        Assert.Equal((true, false), (gang.IsClosed, gang.LowestMember.IsInterrogated));
        Assert.True(GameManager.State.CityHall.SuspectDiedUnderTorture);
        game.Click("Close");
        game.RunUntil(() => GangScreen.IsShowing && !screen.IsOpen);
        // Once the gang screen is back, a confession window would mean that the room had also
        // reported a statement for the dead man.
        Assert.Empty(Sight.All<InterrogationConfessionWindow>());
    }

    [Fact]
    public void APadThatPressesSubmitAtOnceWhenHeFaintsHasHimBroughtRound()
    {
        using var game = TestGame.OnTheMap(day: 20);
        game.Device = DeviceKind.Gamepad;
        Tortures("""{ "id": "T1", "type": "Battery", "HP": -10, "WP": -1 }""");
        var (gang, screen) = Downstairs(game);
        game.Use(GangTortureTypes.Battery);
        game.Await<ReanimateMessageWindow>();
        game.Run(0.5f);
        game.Press(InputActions.Submit);
        game.Run(1);
        // Choosing ReanimateStop leads to a ConfirmationWindow, so an open one here would mean
        // that Submit had landed on the refusal. Health at half then proves that it chose to
        // revive.
        Assert.Empty(Sight.All<ConfirmationWindow>().FindAll(static window => window.IsOpen));
        game.RunUntil(() => screen.TortureScreen.HP.Fill == 0.5f);
        Assert.False(gang.IsClosed);
    }

    [Fact]
    public void DecliningToBringHimRoundAfterHisWillBrokeGivesUpTheGangAndStillFilesHisStatement()
    {
        using var game = TestGame.OnTheMap(day: 20);
        // Will and health run out in the same use. The faint is asked about first, and the
        // statement already earned must survive the refusal.
        Tortures("""{ "id": "T1", "type": "Toolbox", "HP": -10, "WP": -10 }""");
        var (gang, _) = Downstairs(game);
        game.Use(GangTortureTypes.Toolbox);
        game.Await<ReanimateMessageWindow>();
        game.Click("ReanimateStop");
        game.Await<ConfirmationWindow>();
        game.Click("Yes");
        game.Await<InterrogationConfessionWindow>();
        // Both flags are true together here: refusing closes the gang, and the broken will still
        // counts as an interrogation.
        Assert.Equal((true, true), (gang.IsClosed, gang.LowestMember.IsInterrogated));
    }

    [Fact]
    public void TheStopButtonAsksAndDoesNothingOnceTheGangIsGivenUp()
    {
        using var game = TestGame.OnTheMap(day: 20);
        Tortures("""{ "id": "T1", "type": "Radiator", "HP": -1, "WP": -1 }""");
        var (gang, screen) = Downstairs(game);
        game.Click("StopTorture");
        game.Await<ConfirmationWindow>();
        game.Click("No");
        game.Settle();
        Assert.False(gang.IsClosed);

        // Cancel has to raise the same question as the StopTorture button, and this time the
        // answer is yes.
        game.Press(InputActions.Cancel);
        game.Await<ConfirmationWindow>();
        game.Click("Yes");
        game.RunUntil(() => GangScreen.IsShowing && !screen.IsOpen);
        Assert.True(gang.IsClosed);
        // The screen is closed by now, so the call goes straight to the room. With the gang
        // already given up, it must not raise the question again.
        screen.TortureScreen.StopTorture();
        Assert.Empty(Sight.All<ConfirmationWindow>());
    }

    [Fact]
    public void APadWalksTheRowPastHiddenButtonsOneStepAtATimeAndSubmitUsesTheCurrentOne()
    {
        using var game = TestGame.OnTheMap(day: 20);
        game.Device = DeviceKind.Gamepad;
        game.PickUpGamepad();
        Tortures("""
            { "id": "T1", "type": "LightSwitch", "HP": -1, "WP": -1 }, { "id": "T2", "type": "Toolbox", "HP": -1, "WP": -1 },
            { "id": "T3", "type": "Radiator", "HP": -1, "WP": -1 }
            """);
        var (_, screen) = Downstairs(game);
        var row = screen.TortureScreen.ButtonManager;
        game.RunUntil(() => row.Current.Interactable);
        game.Step(2);
        Assert.Equal(GangTortureTypes.LightSwitch, row.Current.TortureType);
        Assert.True(row.Current.Button.IsLit);

        // A lean of 0.75 does not move the choice even when held for a second, so the threshold
        // lies above it.
        game.Lean(GamepadAxis.LeftX, 0.75f, heldSeconds: 1);
        Assert.Equal(GangTortureTypes.LightSwitch, row.Current.TortureType);
        // A short full lean moves one button. Held for a second it repeats: the lean to the left
        // below crosses two buttons, from Radiator back to LightSwitch.
        game.Lean(GamepadAxis.LeftX, 1, heldSeconds: 0.15f);
        Assert.Equal(GangTortureTypes.Toolbox, row.Current.TortureType);
        game.Lean(GamepadAxis.LeftX, 1, heldSeconds: 1);
        Assert.Equal(GangTortureTypes.Radiator, row.Current.TortureType);
        game.Lean(GamepadAxis.LeftX, -1, heldSeconds: 1);
        Assert.Equal(GangTortureTypes.LightSwitch, row.Current.TortureType);
        // The row holds six buttons, hidden ones included, and LightSwitch is the second. Walking
        // skips the hidden ones, but they keep their places in the list.
        Assert.Equal([false, true, false, false, false, false], row.Buttons.Select(static b => b.Button.IsLit));

        game.Device = DeviceKind.MouseAndKeyboard;
        game.Hover(screen.TortureScreen.StopTortureButton);
        game.Step(2);
        // With the mouse on the stop button no torture may stay lit, yet the row keeps its current
        // button for the pad's Submit below.
        Assert.DoesNotContain(row.Buttons, static b => b.Button.IsLit);

        game.Device = DeviceKind.Gamepad;
        game.Press(InputActions.Submit);
        game.RunUntil(() => GameManager.State.CityHall.TortureUsed);
        // One use at one point out of ten leaves 0.9, so a single Submit has used a single
        // torture.
        Assert.Equal(0.9f, screen.Interrogation!.HP);
    }

    [Fact]
    public void ABarThatLosesShowsTheLossBehindItUntilItsSecondPhaseAndABarAtItsValueStaysStill()
    {
        using var game = TestGame.OnTheMap(day: 20);
        Tortures("""{ "id": "T1", "type": "Radiator", "HP": -1, "WP": -1 }""");
        var bar = Downstairs(game).Screen.TortureScreen.HP;
        // The target is held to the range 0 to 1. From a full bar, 1.5 becomes 1, which is no
        // change and starts no animation.
        bar.AnimateToNewValue(1.5f);
        Assert.False(bar.IsAnimating);

        // -0.2 is held to 0. In the first phase Fill runs down while SubtractFill stays at the old
        // value 1 to show the loss; in the second SubtractFill follows it to 0.
        bar.AnimateToNewValue(-0.2f);
        game.Step(2);
        Assert.Equal((0f, 1f), (bar.AddFill, bar.SubtractFill));
        game.Step(32);
        Assert.Equal((0f, 1f), (bar.Fill, bar.SubtractFill));
        game.RunUntil(() => !bar.IsAnimating);
        Assert.Equal((0f, 0f, 0f), (bar.Fill, bar.AddFill, bar.SubtractFill));
    }

    /// <summary>
    /// Adds the array brackets, so callers pass bare objects separated by commas.
    /// </summary>
    private static void Tortures(string rows) => GangTortureDatabase.Instance.Import("[" + rows + "]");

    /// <summary>Two wrong questions, and the man taken downstairs, with the basement ready for its first torture.</summary>
    private static (Gang Gang, GangInterrogationScreen Screen) Downstairs(TestGame game)
    {
        var gang = InterrogationRoomTests.OpenGang();
        var screen = game.Interrogate(gang);
        game.Ask(right: false);
        game.Ask(right: false);
        game.ChooseOffer("StartTorture");
        // Callers use a torture straight away, so a visible room is not enough: at least one
        // button must take input.
        game.RunUntil(() => screen.TortureScreen.IsShowing && screen.TortureScreen.ButtonManager.Buttons.Exists(static b => b.Interactable));
        return (gang, screen);
    }
}
