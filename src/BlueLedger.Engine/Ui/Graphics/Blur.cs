using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>
/// Blurs the whole screen as drawn so far, and lays the graphic's colour over it by that colour's alpha.
/// </summary>
public sealed class Blur : Graphic
{
    /// <summary>Blurring is dear, so what lies beneath is looked at again no oftener than this.</summary>
    private const int FewestStepsBetweenLooks = 30;

    private const int MostStepsBetweenLooks = 240;

    /// <summary>While the sharp picture shows through, an old blur would trail behind it.</summary>
    private const int StepsBetweenLooksWhenThin = 14;

    private BlurredScreen? blurred;
    private long takenAt;
    private int stepsBetweenLooks = FewestStepsBetweenLooks;

    public Blur() => Color = Color.Clear;

    /// <summary>From 0, sharp, to 1.</summary>
    public float Amount { get; set; }

    /// <summary>What lies beneath soon stops moving, so each look may wait twice as long as the last.</summary>
    public bool ComesToRest { get; init; }

    /// <summary>Nothing beneath shows, and none of it is needed for this frame.</summary>
    internal bool HidesAllBeneath => Amount >= 1 && IsRunning && Node.InheritedAlpha >= 1 && IsFresh;

    private bool IsFresh =>
        blurred is not null && Time.Frame - takenAt < (Amount < 1 ? StepsBetweenLooksWhenThin : stepsBetweenLooks);

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Amount <= 0)
        {
            Forget();
            return;
        }

        if (!IsFresh || blurred?.Suits(painter) != true)
        {
            stepsBetweenLooks = ComesToRest && Amount >= 1 && blurred is not null
                ? Math.Min(2 * stepsBetweenLooks, MostStepsBetweenLooks)
                : FewestStepsBetweenLooks;
            Forget();
            (blurred, takenAt) = (new BlurredScreen(painter, Color), Time.Frame);
        }

        blurred.Draw(painter, MathF.Min(Amount, 1));
    }

    protected override void OnDisable() => Forget();

    private void Forget()
    {
        blurred?.Dispose();
        blurred = null;
    }
}
