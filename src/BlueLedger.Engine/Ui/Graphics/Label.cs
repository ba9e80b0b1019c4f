using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Text;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>A rich text. It is shaped only when something measures or draws it.</summary>
public sealed class Label : Graphic
{
    private TextBlock? block;

    public Label(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? TextStyle.Default);

    public string Text
    {
        get;
        set
        {
            // A countdown changes its text every second: its block is shaped again in place rather than made anew.
            if (field != value && block is not null)
            {
                field = value;
                block.Rewrite(value);
                Node?.InvalidateLayout();
                return;
            }

            Change(ref field, value);
        }
    }

    /// <summary>Setting a style also gives the label that style's colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    }

    /// <summary>How many characters show, for text that types itself. The others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The characters that a player reads, without the tags.</summary>
    public string PlainText => Block.Plain;

    /// <summary>The size at which the text is drawn, after shrinking to fit.</summary>
    public float FontSize => Block.SizeIn(Node.Size);

    public bool Overflows => Block.Overflows(Node.Size);

    private TextBlock Block => block ??= new TextBlock(Text, Style);

    /// <summary>The place just before a character, in the node's own space.</summary>
    public Rect CaretAt(int character) => Block.CaretIn(Node.Rect, character);

    public override float MeasureWidth() => MathF.Ceiling(Block.Width);

    public override float MeasureHeight(float width) => Block.HeightAt(width);

    protected internal override void Draw(Painter painter, Rect rect) =>
        Block.Draw(painter, rect, Color, VisibleCharacters);

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            (current, block) = (value, null);
            Node?.InvalidateLayout();
        }
    }
}
