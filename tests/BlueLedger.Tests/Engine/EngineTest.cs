namespace BlueLedger.Tests.Engine;

/// <summary>A bare run of the engine, with a diary in which the things under test note what happens to them.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly ScratchRun run = new();
    private readonly List<string> diary = [];

    protected EngineTest() => Log.Written += entry => Note(entry.Exception?.Message ?? entry.Message);

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Note(string what) => diary.Add(what);

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void Expect(params string[] notes)
    {
        Assert.Equal(notes, diary);
        diary.Clear();
    }

    protected void Forget() => diary.Clear();

    protected void Step(int steps = 1) => run.Step(steps);
}
