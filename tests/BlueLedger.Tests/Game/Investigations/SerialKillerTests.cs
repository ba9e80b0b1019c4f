namespace BlueLedger.Tests.Game.Investigations;

/// <summary>The killer's first day on the map: the scene of the ferry slip, what the detectives bring back, and the choice.</summary>
public sealed class SerialKillerTests : IDisposable
{
    private readonly TestGame game = TestGame.OnTheMap(day: 66);

    private static GameState State => GameManager.State;

    private static SerialKillerEvent Killer => State.SerialKiller;

    public void Dispose() => game.Dispose();

    private static List<T> Calls<T>()
        where T : Assignment => [.. DayManager.Instance!.AssignmentsOnTheMap.OfType<T>().Where(call => !call.IsCallFinished)];

    private void SendTwoDetectives(Assignment call)
    {
        game.PickDetectives(call, 2);
        game.Click("Send");
        game.RunUntil(() => call.IsCallFinished, withinSeconds: 120);
        game.Run(1);
    }

    private void OpenNote(string message)
    {
        game.Click(game.Find<MessageListItem>(note => note.Message == message));
    }

    [Fact]
    public void TheFirstSceneCostsADetectiveAndItsCardAsksKeepOrShare()
    {
        game.AwaitTheCards();
        Assert.True(Killer.IsInvestigating);
        var scene = Assert.Single(Calls<SerialKillerMurderAssignment>());
        SendTwoDetectives(scene);
        Assert.True(Killer.MustSendSwat);
        Assert.NotNull(scene.DeadDetective);
        Assert.True(scene.DeadDetective!.IsDead);
        Assert.Equal(2, Killer.DetectiveIds.Count);
        Assert.True(Killer.Murders[0].FramesFound);

        OpenNote(Localize("SerialKillerNewFramesNotification"));
        game.RunUntil(() => SerialKillerFramesReportWindow.Existing is { CompletelyOpen: true });
        Assert.Equal(3, SerialKillerFramesReportWindow.Instance.Node.FindAllBelow<SerialKillerFrame>().Count);
        game.Click("Close");
        game.RunUntil(() => EmployeeDiedWindow.Existing is { CompletelyOpen: true });
        game.Click("Close");
        game.RunUntil(() => SerialKillerSwatMessage.Existing is { CompletelyOpen: true });
        game.Click("Close");
        game.RunUntil(() => SerialKillerMessageWindow.Existing is { CompletelyOpen: true });
        game.Click("SerialKillerKeepClue");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        Assert.True(Killer.Murders[0].ClueFound);
        Assert.False(Killer.IsCollaboaratingWithFeds);
        Assert.NotEqual("", Killer.RatCop);
        Assert.Equal(4, Calls<SerialKillerEvidenceAssignment>().Count);
        game.RunUntil(() => DeputyTutorialStartWindow.Existing is { CompletelyOpen: true });
        game.Click("DeputyTutorialYes");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Assert.True(GameSettings.Current.Tutorial.SerialKillerEnabled);
    }
}
