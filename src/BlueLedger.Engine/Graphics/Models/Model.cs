namespace BlueLedger.Engine.Graphics.Models;

/// <summary>
/// A still mesh and the places that light can reach it from. Equal names mean equal models, so that one which has
/// been baked is not even built again.
/// </summary>
/// <param name="SunPath">The four directions, in the order of the day, in which the sun's rays travel.</param>
/// <param name="Radius">How far from the origin things cast shadows.</param>
/// <param name="Edition">
/// What the mesh is built from, besides the code, such as the words of a plan: a bake kept from an earlier run is used
/// only for the same.
/// </param>
public sealed record Model(
    string Name, Func<Mesh> Build, Vector3[] SunPath, Spotlight Lamp, float Radius, string Edition = "");

/// <summary>
/// A lamp whose pool of light has faded out at <paramref name="Reach"/> from the point that it is aimed at.
/// </summary>
public readonly record struct Spotlight(Vector3 Position, Vector3 Target, float Reach);
