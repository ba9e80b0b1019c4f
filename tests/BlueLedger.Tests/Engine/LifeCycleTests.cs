/*
 * Pins down the order in which the engine calls a component's hooks, and how scenes, destroyed
 * nodes and routines come and go. A Spy writes every hook it gets into the diary that EngineTest
 * keeps, next to logged messages, and Expect compares the whole diary and empties it. Forget drops
 * the notes made while a test sets its stage. Routines and waits run on an Owner and are timed in
 * steps, sixty to the second.
 */
using System.Runtime.CompilerServices;

namespace BlueLedger.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void ChildrenAreCreatedBeforeTheirParentSwitchesItselfOff()
    {
        // The window switches itself off in its own creation, so neither it nor its child may be
        // enabled or started yet.
        var window = Spied("window", create: spy => spy.Node.Active = false).Containing(Spied("child"));
        Stage.Scene.Add(window);
        Expect("child create", "window create");

        window.Node.Active = true;
        Step();
        Expect(
            "child enable", "window enable", "child start", "window start",
            "child update", "window update", "child late", "window late");
    }

    [Fact]
    public void ADestroyedNodeLeavesAtOnceAndIsToldAtTheEndOfTheStep()
    {
        var spy = Stage.Scene.Add(Spied("a"));
        Runtime.Publish(spy);
        Forget();

        spy.Node.Destroy();
        // The node is out of the tree and no longer live before any step is run, but OnDestroy
        // waits for the step.
        Assert.Empty(Stage.Scene.Children);
        Assert.Null(Runtime.Live<Spy>());
        Expect("a disable");
        Step();
        Expect("a destroy");
    }

    [Fact]
    public void APublishedComponentLetsItsSceneGoWithIt()
    {
        Stage.Register("Next", () => Spied("new"));
        var scene = PublishedInAScene();

        Stage.Load("Next");
        Step();
        // The weak reference can come up empty only if nothing in the engine, such as the record
        // of published components, still holds the old scene.
        GC.Collect();

        Assert.False(scene.TryGetTarget(out _));
        Assert.Null(Runtime.Live<Spy>());
    }

    [Fact]
    public void OnceANewSceneIsLetInOnlyPersistentNodesAreUpdated()
    {
        Stage.Register("Next", () => Spied("new"));
        Stage.Register("Other", () => Spied("other"));
        Stage.SceneLoaded += Note;
        var leaver = Stage.Scene.Add(Spied("leaver"));
        Stage.Scene.Add(Spied("old"));
        Stage.Scene.Add(Spied("kept")).Node.MakePersistent();
        // Next is held back until LetIn is called, and the load of Other asked for afterwards must
        // not overtake it.
        var load = Stage.Hold("Next")!;
        Stage.Load("Other");
        Step();
        Forget();

        // Letting the scene in during an update cuts the old scene short at once: "old" gets no
        // update and even the leaver no late one, while the persistent node gets both.
        leaver.Updating = load.LetIn;
        Step();
        Expect(
            "leaver update", "kept update", "kept late",
            "leaver disable", "old disable", "leaver destroy", "old destroy",
            "new create", "new enable", "Next");
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheStepGoesOn()
    {
        Stage.Scene.Add(Spied("a")).Updating = () => throw new InvalidOperationException("boom");
        Stage.Scene.Add(Spied("b"));
        Step();
        Forget();
        Step();
        // The message stands between the two updates because the base class notes log entries as
        // they are written. The failing component still gets its late update.
        Expect("a update", "boom", "b update", "a late", "b late");
    }

    [Fact]
    public void AStepThatSwitchesItsNodeOffRunsToItsEndAndWhatItThenStartsSurvives()
    {
        var owner = Stage.Scene.Add(new Node().Attach(new Owner()));
        owner.After(1, () => Note("bystander"));
        owner.Run(Closing());
        // Two seconds would be enough for the bystander's one, so its absence shows that switching
        // off cancelled it.
        Step(120);
        Expect("rest of the step", "reopened");

        IEnumerable<Wait> Closing()
        {
            yield return Wait.Frame;
            // Switching off ends this routine, yet the code up to the next yield still runs. What
            // it starts after switching on again is new and is kept, while "next step" is never
            // reached.
            owner.Node.Active = false;
            Note("rest of the step");
            owner.Node.Active = true;
            owner.After(0, () => Note("reopened"));
            yield return Wait.Frame;
            Note("next step");
        }
    }

    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(30, false, 2)]
    [InlineData(0, true, 60)]
    public void WaitsCountScaledOrRealSeconds(float scale, bool real, int steps)
    {
        // At scale 30 a step is worth half a second, so two make up the wait. At scale 0 scaled
        // time stands still, and a real second still takes sixty steps.
        Time.Scale = scale;
        Stage.Scene.Add(new Node().Attach(new Owner()))
            .After(real ? Wait.RealSeconds(1) : Wait.Seconds(1), () => Note("done"));
        Step(steps - 1);
        Expect();
        Step();
        Expect("done");
    }

    [Fact]
    public void StoppingARoutineStopsThePartThatItWaitsFor()
    {
        var routine = Stage.Scene.Add(new Node().Attach(new Owner())).Run([Wait.Over(1, _ => Note("tick"))]);
        // A routine begins inside Run, before any step, hence the first tick.
        Expect("tick");
        routine.Stop();
        Step(2);
        Expect();
    }

    private Spy Spied(string name, Action<Spy>? create = null) => new Node(name).Attach(new Spy(Note, create));

    /// <summary>Out of line, so that no local of the test holds on to the scene.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Node> PublishedInAScene()
    {
        Runtime.Publish(Stage.Scene.Add(Spied("published")));
        Stage.Scene.Add(Spied("sibling"));
        return new WeakReference<Node>(Stage.Scene);
    }

    /// <summary>
    /// Adds nothing of its own; it gives routines a component to belong to.
    /// </summary>
    private sealed class Owner : Component;

    private sealed class Spy(Action<string> note, Action<Spy>? create) : Component
    {
        public Action? Updating { get; set; }

        protected override void OnCreate()
        {
            // Told before the callback runs, so that a hook's own note comes ahead of whatever the
            // callback causes.
            Tell("create");
            create?.Invoke(this);
        }

        protected override void OnEnable() => Tell("enable");

        protected override void OnStart() => Tell("start");

        protected override void Update()
        {
            Tell("update");
            Updating?.Invoke();
        }

        protected override void LateUpdate() => Tell("late");

        protected override void OnDisable() => Tell("disable");

        protected override void OnDestroy() => Tell("destroy");

        private void Tell(string hook) => note($"{Node.Name} {hook}");
    }
}
