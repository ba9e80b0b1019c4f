namespace BlueLedger.Engine.Graphics;

/// <summary>What the host could learn of the machine's graphics and screen; empty or 0 where it could not tell.</summary>
public sealed record GraphicsDevice(
    string Name = "", string Vendor = "", string Interface = "", string Version = "", int ShaderLevel = 0,
    int RefreshRate = 0);
