namespace BlueLedger.Engine.Graphics;

/// <summary>The flaws of the glass that the whole picture is seen through.</summary>
public sealed class Lens
{
    public static Lens Current => Runtime.Shared<Lens>();

    public bool Enabled { get; set; }

    public bool AberrationEnabled { get; set; }

    /// <summary>How far red and blue drift apart in the corners; 0.3 is about a pixel.</summary>
    public float Aberration { get; set; }

    /// <summary>How soft and dim the corners are; 0.1 is just noticeable.</summary>
    public float VignetteBlur { get; set; }

    public bool DistortionEnabled { get; set; }

    /// <summary>How much the picture bulges: the share by which its corners are drawn in.</summary>
    public float DistortionAmount { get; set; }

    /// <summary>Enlarges the bulging picture, so that it still fills the screen.</summary>
    public float DistortionScale { get; set; } = 1;
}
