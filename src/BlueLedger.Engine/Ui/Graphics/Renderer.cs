using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Graphics.Models;
using BlueLedger.Engine.Scenes;
using SkiaSharp;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>Draws every canvas of the run, from back to front. It only reads the game.</summary>
internal sealed class Renderer(ModelBaker? baker) : IDisposable
{
    private const float FaintestAlpha = 1f / 255;

    /// <summary>How far a shadow or a long word may reach out of its node.</summary>
    private const float Overhang = 200;

    private readonly Painter painter = new() { Baker = baker };

    /// <summary>The uppermost blur that hid everything beneath it in the last frame.</summary>
    private Blur? cover;

    /// <summary>While set, graphics are passed over until this one comes up.</summary>
    private Blur? skipTo;

    public void Render(SKSurface surface)
    {
        if (baker is not null)
        {
            ModelView.PassOrderTo(baker);
        }

        skipTo = cover?.HidesAllBeneath == true && painter.Surface == surface ? cover : null;
        cover = null;
        painter.Begin(surface, Screen.Width, Screen.Height);
        painter.RestingPixelsPerUnit = Screen.Scale;
        painter.Canvas.Clear(SKColors.Black);
        Stage.Root.Settled();
        foreach (var canvas in Canvas.All)
        {
            if (canvas is { IsRunning: true, Node: { Parent: { } parent } node })
            {
                Draw(node, parent.ToScreen * Matrix3x2.CreateScale(Screen.Scale), parent.InheritedAlpha);
            }
        }

        if (skipTo is not null)
        {
            // The cover's canvas has been switched off, so what it hid is needed after all.
            Render(surface);
        }
    }

    public void ForgetUnusedPictures() => painter.Rasters.TrimTo(0);

    public void Dispose() => painter.Dispose();

    private void Draw(Node node, Matrix3x2 parentToPixels, float parentAlpha)
    {
        var alpha = parentAlpha * node.Alpha;
        if (alpha < FaintestAlpha || node.Scale.X * node.Scale.Y == 0)
        {
            return;
        }

        var toPixels = node.LastToParent * parentToPixels;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic && (skipTo is null || skipTo == graphic))
            {
                (painter.Matrix, painter.Alpha, skipTo) = (toPixels, alpha, null);
                Draw(graphic, node.LastRect);
            }
        }

        if (!node.Clips)
        {
            DrawChildren(node, toPixels, alpha);
            return;
        }

        painter.Matrix = toPixels;
        if (painter.CanSee(node.LastRect))
        {
            using var saved = painter.Save();
            painter.Clip(node.LastRect);
            DrawChildren(node, toPixels, alpha);
        }
    }

    private void DrawChildren(Node node, Matrix3x2 toPixels, float alpha)
    {
        foreach (var child in node.Children)
        {
            if (child.Active && !child.IsCanvas)
            {
                Draw(child, toPixels, alpha);
            }
        }
    }

    private void Draw(Graphic graphic, Rect rect)
    {
        if (!painter.CanSee(rect.Grown(Overhang)))
        {
            return;
        }

        try
        {
            graphic.Draw(painter, rect);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        if (graphic is Blur { HidesAllBeneath: true } blur)
        {
            cover = blur;
        }
    }
}
