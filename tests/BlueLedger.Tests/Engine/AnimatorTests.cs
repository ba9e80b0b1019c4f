/*
 * Drives state machines one engine step at a time and checks what they do by two routes: the float
 * that clips write through Set into value, and the notes that clip events leave in the inherited
 * diary. An animator goes into the scene through Add before the test steps it. At a time scale of
 * 1, sixty steps make one second, which the step counts below rest on.
 */
namespace BlueLedger.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    private float value = -1;

    [Fact]
    public void ATransitionTurnsRoundMidway()
    {
        // The change takes 1 s: 30 steps bring the value to 0.5, and 15 steps back bring it to
        // 0.25, so turning round starts from the value reached, not from an end.
        var animator = Add(Animator.ShowHide(1, Set));
        animator.SetBool("IsVisible", true);
        Step(30);
        animator.SetBool("IsVisible", false);
        Step(15);
        Assert.Equal(0.25f, value, 0.001f);
        Step(15);
        Assert.True(animator.Base.RestsIn("Hidden"));
    }

    [Fact]
    public void SwitchingOffResetsTheMachineButAParameterSetOnActivationHolds()
    {
        var animator = Add(Animator.ShowHide(0.1f, Set));
        animator.SetBool("IsVisible", true);
        Step(10);
        animator.Node.Active = false;
        animator.Node.Active = true;
        Step(10);
        Assert.Equal(0, value);

        animator.Node.Active = false;
        animator.Node.Active = true;
        animator.SetBool("IsVisible", true);
        Step(10);
        Assert.Equal(1, value);
    }

    [Fact]
    public void EventsAreRaisedOnceEachEvenInALongFrame()
    {
        // A step now lasts 30 / 60 = 0.5 s. The 0.2 s clip ends within it, and the loop passes its
        // mark at 0.15 and 0.35, then at 0.55, 0.75 and 0.95 in the second step.
        Time.Scale = 30;
        var clip = new Clip(0.2f).At(0, () => Note("start")).At(0.1f, () => Note("middle")).AtEnd(() => Note("end"));
        Add(Animator.PlayOnce(("Jump", clip))).SetTrigger("Jump");
        Add(Animator.Playing(new Clip(0.2f, loops: true).At(0.15f, () => Note("lap"))));
        Step();
        Expect("start", "middle", "end", "lap", "lap");
        Step();
        Expect("lap", "lap", "lap");
    }

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesIt()
    {
        var animator = Add(new Animator());
        animator.Base.State("Shown", new Clip(1)).State("Hidden", tag: "Down")
            .Transition("Shown", "Hidden").On("Hide").AtEnd();
        animator.SetTrigger("Hide");
        Step(59);
        Assert.Equal("Shown", animator.Base.StateName);
        Step(3);
        Assert.Equal(("Down", false), (animator.Base.StateTag, animator.GetBool("Hide")));
    }

    [Fact]
    public void AnUpperLayerBlendsOverAClipPlayedFromTheMiddle()
    {
        var animator = Add(new Animator { Speed = 0 });
        // Halfway through 180 s the float stands at 5, and half of the upper layer's 25 makes 5 +
        // (25 - 5) * 0.5 = 15. Starting past the mark at 10 s must not raise "dawn".
        animator.Base.State("Day", new Clip(180).Float(Set, 0, 10).At(10, () => Note("dawn"))).Play("Day", 0.5f);
        animator.AddLayer().State("Flash", new Clip().Hold(Set, 25)).Weight = 0.5f;
        Step();
        Assert.Equal(15, value);
        Expect();
    }

    private static Animator Add(Animator animator) => Stage.Scene.Add(new Node().Attach(animator));

    private void Set(float given) => value = given;
}
