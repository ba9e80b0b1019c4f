namespace BlueLedger.Game.Interface.Effects;

/// <summary>Fades the smoke or dust drawn on its node along with a piece of interface that lies elsewhere.</summary>
public sealed class ParticleTransparencyFromUIAlpha : Component
{
    private Graphic particles = null!;
    private Color initialColor;

    public Node? CanvasGroup { get; init; }

    public Graphic? Image { get; init; }

    /// <summary>The particles also take the image's colour.</summary>
    public bool GetColor { get; init; }

    protected override void OnCreate() => initialColor = (particles = Node.Get<Graphic>()!).Color;

    protected override void Update()
    {
        var color = GetColor && Image is not null ? Image.Color : initialColor;
        particles.Color = color.WithAlpha(color.A * (CanvasGroup?.Alpha ?? 1) * (Image?.Color.A ?? 1));
    }
}
