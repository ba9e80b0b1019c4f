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
    private const int Remembered = 3;

    private readonly Lock gate = new();
    private readonly OrderedDictionary<(string Name, OrthographicCamera Camera, bool Shadows), BakedModel> baked = [];

    /// <summary>Where the layers are kept, for a baker that serves one window. Otherwise they stay in memory.</summary>
    internal GRContext? Card { get; init; }

    internal BakedModel Bake(Model model, OrthographicCamera camera, bool shadows)
    {
        lock (gate)
        {
            var key = (model.Name, camera, shadows);
            if (!baked.ContainsKey(key))
            {
                if (baked.Count == Remembered)
                {
                    baked.GetAt(0).Value.LeaveTheCard();
                    baked.RemoveAt(0);
                }

                withContext(() =>
                {
                    using var bake = new Bake(GL.GetApi(findFunction), model, camera, shadows);
                    baked[key] = bake.Run();
                });
                baked[key] = baked[key].MovedTo(Card);
            }

            return baked[key];
        }
    }
}
