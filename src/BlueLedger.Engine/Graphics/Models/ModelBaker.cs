using Silk.NET.OpenGL;
using SkiaSharp;

namespace BlueLedger.Engine.Graphics.Models;

/// <summary>
/// Draws meshes with OpenGL, once for each model and camera. Neither of them moves, so from then on a frame costs
/// the same however fine the mesh is. Any thread may ask.
/// </summary>
/// <param name="findFunction">Gives the address of an OpenGL function by its name.</param>
/// <param name="withContext">Runs some work while an OpenGL 3.3 context is current.</param>
public sealed class ModelBaker(Func<string, nint> findFunction, Action<Action> withContext)
{
    private readonly Lock gate = new();
    private readonly OrderedDictionary<(string Name, OrthographicCamera Camera, bool Shadows), BakedModel> baked = [];
    private readonly Dictionary<(string Name, OrthographicCamera Camera, bool Shadows), Task<BakedModel>> baking = [];

    /// <summary>The drafts of the bakes under way aside, as soon as they are done.</summary>
    private readonly Dictionary<(string Name, OrthographicCamera Camera, bool Shadows), BakedModel> drafts = [];

    /// <summary>Bakes that later days will want, made one by one into the store while a bake for now waits on none.</summary>
    private readonly Queue<(Model Model, OrthographicCamera Camera, bool Shadows)> stock = [];

    /// <summary>Two bakes at once would need twice the most memory that the program ever needs.</summary>
    private readonly Lock oneBakeAtATime = new();
    private int bakesForNow;
    private bool isStocking;
    private string? driver;

    /// <summary>Where the layers are kept, for a baker that serves one window. Otherwise they stay in memory.</summary>
    internal GRContext? Card { get; init; }

    /// <summary>Where bakes are kept for later runs; without it, each run bakes anew.</summary>
    public BakeStore? Store { get; init; }

    /// <summary>How many bakes are kept for when they are asked for again.</summary>
    internal int Remembered { get; init; } = 3;

    /// <summary>
    /// Runs some work on a thread of its own while a context of its own is current there. A baker that has it bakes
    /// aside, so that a window goes on drawing all the while, and the model comes in when it is ready.
    /// </summary>
    public Func<Action, Task>? Aside { get; init; }

    /// <summary>
    /// The model as the camera sees it. While it is being baked aside: a draft once there is one, and none before.
    /// </summary>
    internal BakedModel? Bake(Model model, OrthographicCamera camera, bool shadows)
    {
        lock (gate)
        {
            var key = (model.Name, camera, shadows);
            if (baked.TryGetValue(key, out var done))
            {
                return done;
            }

            // Layers kept by an earlier run take a moment to read, and keep the screen waiting less than a bake aside.
            if (!baking.ContainsKey(key) && Store?.Find(StoredKey(model, camera, shadows), camera.PixelSize) is { } kept)
            {
                return Keep(key, kept);
            }

            if (Aside is null)
            {
                MakeRoom();
                BakedModel? made = null;
                withContext(() => made = Run(model, camera, shadows));
                return Keep(key, made!);
            }

            if (!baking.TryGetValue(key, out var job))
            {
                MakeRoom();

                // A bake asked for ahead that nobody came for would otherwise keep its layers for good.
                foreach (var unclaimed in baking.Where(other => other.Value.IsCompleted).ToList())
                {
                    baking.Remove(unclaimed.Key);
                    Forget(unclaimed.Key);
                }

                BakedModel? made = null;
                baking[key] = Aside(() => made = Run(model, camera, shadows, key)).ContinueWith(
                    finished =>
                    {
                        finished.GetAwaiter().GetResult();
                        return made!;
                    },
                    TaskScheduler.Default);
                return null;
            }

            if (!job.IsCompleted)
            {
                return Draft(key);
            }

            baking.Remove(key);
            Forget(key);
            return Keep(key, job.Result);
        }
    }

    /// <summary>Starts a bake that will be asked for soon, if it is not under way or done.</summary>
    internal void Prepare(Model model, OrthographicCamera camera, bool shadows)
    {
        if (Aside is not null)
        {
            Bake(model, camera, shadows);
        }
    }

    /// <summary>
    /// Bakes aside, straight into the store, models that later days will show, such as the city in another season, so
    /// that no day needs to bake while the screen holds all that it does then. A model already kept is passed over.
    /// </summary>
    internal void Stock(IEnumerable<(Model Model, OrthographicCamera Camera, bool Shadows)> orders)
    {
        if (Aside is null || Store is null)
        {
            return;
        }

        lock (gate)
        {
            // Each order builds its models anew, and equal names mean equal models.
            foreach (var order in orders.Where(order => !stock.Any(queued => queued.Model.Name == order.Model.Name
                && queued.Camera == order.Camera && queued.Shadows == order.Shadows)))
            {
                stock.Enqueue(order);
            }

            if (isStocking || stock.Count == 0)
            {
                return;
            }

            isStocking = true;
        }

        Aside(StockAll).ContinueWith(
            finished =>
            {
                if (finished.Exception is { } failure)
                {
                    lock (gate)
                    {
                        isStocking = false;
                    }

                    Log.Warning($"A model could not be baked ahead: {failure.InnerException?.Message}");
                }
            },
            TaskScheduler.Default);
    }

    private void StockAll()
    {
        while (true)
        {
            // A bake that a screen waits for goes first.
            while (Volatile.Read(ref bakesForNow) > 0)
            {
                Thread.Sleep(50);
            }

            (Model Model, OrthographicCamera Camera, bool Shadows) order;
            lock (gate)
            {
                // Done in the same breath as the queue is found empty: an order that comes after starts a new job.
                if (!stock.TryDequeue(out order))
                {
                    isStocking = false;
                    return;
                }
            }

            var key = StoredKey(order.Model, order.Camera, order.Shadows);
            lock (oneBakeAtATime)
            {
                if (Store!.Holds(key, order.Camera.PixelSize))
                {
                    continue;
                }

                using var bake = new Bake(GL.GetApi(findFunction), order.Model, order.Camera, order.Shadows);
                var made = bake.Run();
                Store.Keep(key, made);
                Array.ForEach(made.Layers, layer => layer.Dispose());
            }
        }
    }

    /// <summary>A bake aside, for a window that waits for it, has a draft to show first.</summary>
    private BakedModel Run(
        Model model, OrthographicCamera camera, bool shadows,
        (string, OrthographicCamera, bool)? draftedFor = null)
    {
        Interlocked.Increment(ref bakesForNow);
        try
        {
            lock (oneBakeAtATime)
            {
                // Baked ahead while this bake waited for its turn.
                return (draftedFor is null ? null : Store?.Find(StoredKey(model, camera, shadows), camera.PixelSize))
                    ?? RunAlone(model, camera, shadows, draftedFor);
            }
        }
        finally
        {
            Interlocked.Decrement(ref bakesForNow);
        }
    }

    private BakedModel RunAlone(
        Model model, OrthographicCamera camera, bool shadows, (string, OrthographicCamera, bool)? draftedFor)
    {
        using var bake = new Bake(GL.GetApi(findFunction), model, camera, shadows);
        if (draftedFor is { } key)
        {
            var draft = bake.Draft();
            lock (gate)
            {
                drafts[key] = draft;
            }
        }

        var made = bake.Run();
        Store?.Keep(StoredKey(model, camera, shadows), made);
        return made;
    }

    /// <summary>Another driver, or another build of the mesh or of the shaders, may draw other pixels.</summary>
    private string StoredKey(Model model, OrthographicCamera camera, bool shadows)
    {
        if (driver is null)
        {
            var gl = GL.GetApi(findFunction);
            driver = $"{gl.GetStringS(StringName.Renderer)} {gl.GetStringS(StringName.Version)}";
        }

        return string.Join(
            '\n', model.Name, model.Edition, camera, shadows, driver, typeof(Bake).Module.ModuleVersionId,
            model.Build.Method.Module.ModuleVersionId);
    }

    /// <summary>The draft of a bake under way, moved to the card the first time it is shown.</summary>
    private BakedModel? Draft((string, OrthographicCamera, bool) key)
    {
        if (drafts.GetValueOrDefault(key) is not { } draft)
        {
            return null;
        }

        return Card is null || draft.Paint.IsTextureBacked ? draft : drafts[key] = draft.MovedTo(Card);
    }

    /// <summary>A view that shows the draft keeps its layers until it takes the finished bake.</summary>
    private void Forget((string, OrthographicCamera, bool) key)
    {
        if (drafts.Remove(key, out var draft))
        {
            draft.LeaveTheCard();
        }
    }

    private BakedModel Keep((string, OrthographicCamera, bool) key, BakedModel made)
    {
        MakeRoom();
        return baked[key] = made.MovedTo(Card);
    }

    /// <summary>
    /// Forgets the oldest bake if a new one would be one too many, before the new one starts: a bake needs more memory
    /// than anything else. A view that still shows the old one keeps its layers until it lets go.
    /// </summary>
    private void MakeRoom()
    {
        if (baked.Count == Remembered)
        {
            baked.GetAt(0).Value.LeaveTheCard();
            baked.RemoveAt(0);
        }
    }
}
