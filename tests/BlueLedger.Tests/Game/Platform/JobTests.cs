/*
 * Tests the continuation queue and the job scheduler, which poll a condition each frame and then
 * run an end action. ScratchRun supplies the stage and steps the frames, 60 to a second, so a
 * limit of 10 seconds is 600 steps. The tests log the actions in a list or counter, and its order
 * shows which job was handled in which frame.
 */
namespace BlueLedger.Tests.Game.Platform;

public sealed class JobTests : IDisposable
{
    private readonly ScratchRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyTheOldestContinuationAgesAndOneEndsAFrame()
    {
        List<string> ended = [];
        ContinuationManager.Add(() => false, () => ended.Add("first"), 10);
        ContinuationManager.Add(() => false, () => ended.Add("second"), 10);
        ContinuationManager.Add(() => true, () => ended.Add("done"), 10);

        // Only the first entry ages, so it ends at step 600 and the second at step 1200. The third
        // is done from the start but still waits its turn, ending one frame after the second. The
        // driver node goes in the frame after that.
        run.Step(599);
        Assert.Empty(ended);
        run.Step();
        Assert.Equal(["first"], ended);
        run.Step(599);
        Assert.Equal(["first"], ended);
        run.Step(2);
        Assert.Equal(["first", "second", "done"], ended);
        run.Step();
        Assert.Null(Stage.Persistent.Children.FirstOrDefault(node => node.Name == nameof(ContinuationManager)));
    }

    [Fact]
    public void AContinuationWaitsOutStoppedTimeButEndsAtOnceWhenDoneOrGivenNoTime()
    {
        var (done, ended) = (false, 0);
        Time.Scale = 0;
        ContinuationManager.Add(() => done, () => ended++, 1);
        // Ten real seconds pass with time stopped, well over the limit of one second, and the
        // continuation must not have aged.
        run.Step(600);
        Assert.Equal(0, ended);

        done = true;
        run.Step();
        Assert.Equal(1, ended);

        ContinuationManager.Add(() => false, () => ended++, 0);
        run.Step();
        Assert.Equal(2, ended);
    }

    [Fact]
    public void CancellingRunsEveryContinuationOnceAndLeavesNoDriver()
    {
        var ended = 0;
        ContinuationManager.Add(() => false, () => ended++, 10);
        ContinuationManager.Add(() => false, () => ended++, 10);
        run.Step();

        // Cancelling runs the end actions at once. The 700 steps after it go past the 10 second
        // limit, so a job still queued would be counted a third time.
        ContinuationManager.CancelAllJobs();
        run.Step(700);
        Assert.Equal(2, ended);
        Assert.DoesNotContain(Stage.Persistent.Children, node => node.Name == nameof(ContinuationManager));
    }

    [Fact]
    public void TheSchedulerRunsTwoAtATimeAndHandlesTheOldestOneAFrame()
    {
        List<string> events = [];
        var done = false;
        foreach (var name in new[] { "a", "b", "c" })
        {
            JobScheduler.Add(() => events.Add("start " + name), () => done, () => events.Add("end " + name));
        }

        run.Step();
        Assert.Equal(["start a", "start b"], events);
        done = true;
        // At most one job ends in a frame, so a and b end in separate frames. The job c can start
        // only when one of the two places is free.
        run.Step(4);
        Assert.Equal(["start a", "start b", "end a", "end b", "start c", "end c"], events);
    }

    [Fact]
    public void CancellingTheSchedulerDropsItsJobsUnhandled()
    {
        List<string> events = [];
        JobScheduler.Add(() => events.Add("start"), () => true, () => events.Add("end"));
        run.Step();
        // The job is already done but not yet handled, and unlike a cancelled continuation its end
        // action is dropped.
        JobScheduler.CancelAll();
        run.Step(3);
        Assert.Equal(["start"], events);
    }

    [Fact]
    public void AJobCountsRealTimeWhileTheGameStandsStill()
    {
        var job = new JobData(() => { }, () => false, () => { });
        // The count starts at Run, not when the job is made.
        Assert.Equal(0, job.ElapsedTime);
        job.Run();
        Time.Scale = 0;
        run.Step(60);
        Assert.Equal(1, job.ElapsedTime, 3);
    }
}
