using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui;

/// <summary>A component that draws in its node's rectangle, beneath the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Nodes with a pointer handler stop it anyway.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The width that the graphic would like.</summary>
    public virtual float MeasureWidth() => 0;

    /// <summary>The height that the graphic would like at a given width.</summary>
    public virtual float MeasureHeight(float width) => 0;

    /// <summary>Draws in the node's own space. Drawing only reads.</summary>
    protected internal abstract void Draw(Painter painter, Rect rect);
}
