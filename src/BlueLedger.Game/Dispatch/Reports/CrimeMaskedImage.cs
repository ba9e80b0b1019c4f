namespace BlueLedger.Game.Dispatch.Reports;

/// <summary>A snapshot that is dropped onto a report and develops from one side.</summary>
public sealed class CrimeMaskedImage : View
{
    private const float DropSeconds = 0.45f;

    private Image picture = null!;

    /// <summary>How much of the picture has come up, from 0 to 1.</summary>
    public float MaskOffset { get => picture.Fill; set => picture.Fill = value; }

    public void Show(Picture? shown)
    {
        picture.Picture = shown;
        Node.Active = true;
    }

    protected override Node Build()
    {
        picture = Scenery();
        var print = Stock(Inks.Card, Fill(Inks.Ink).Containing(picture).Growing()).Padded(6);
        print.Outline = new Pen(Inks.Faint, 1);
        var drop = new Clip(DropSeconds)
            .Float(size => print.Scaled(size), 1.5f, 1, Ease.OutBack)
            .Float(alpha => print.Faded(alpha), 0, 1, Ease.Out)
            .Float(offset => MaskOffset = offset, 0, 1, Ease.InOut);
        return Stack(print).With(Animator.Playing(drop)).SwitchedOff();
    }
}
