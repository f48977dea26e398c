/*
 * Walks the UI tree depth first and paints it through one shared painter, whose canvas and alpha
 * are the state passed down the recursion. Draw sets the canvas, then draws live canvases in list
 * order and the overlay last, so later ones cover earlier ones. DrawObject applies a node's
 * transform and alpha, DrawContent paints its graphics before its children, and both settings are
 * put back before the next sibling.
 */
using SkiaSharp;

namespace Corvane.Engine.UI.Drawing;

/// <summary>Draws every canvas, and then the overlay, onto a surface the size of the screen.</summary>
internal sealed class UiRenderer
{
    private const float DisabledAlpha = 0.55f;

    // Shadows and outlines reach this far beyond a rectangle.
    private const float Overhang = 32;

    private readonly UiPainter painter = new();

    public UiRenderer()
    {
        IconPaths.ReadAhead();
        FontFace.FindAhead();
    }

    public void Draw(SKCanvas canvas)
    {
        painter.Canvas = canvas;
        int saved = canvas.Save();
        try
        {
            foreach (var root in UiTree.Instance.Canvases)
            {
                if (root.IsLive)
                    DrawCanvas(root);
            }
            painter.Alpha = 1;
            UiOverlay.Instance.Draw(painter);
            painter.EndFrame();
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private void DrawCanvas(UiCanvas root)
    {
        painter.Alpha = 1;
        painter.Canvas.Save();
        var above = root.Rect.Parent;
        var flipScreen = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        float height = above?.Height ?? UiCanvas.Size.Y;
        // Flip is its own inverse, so Flip(height) cancels the Flip(parentHeight) that ends the
        // root's own matrix. The rest goes to screen space with Y upwards, then turns it over for
        // Skia.
        Concat(Flip(height) * (above?.ToScreen ?? UiCanvas.ToScreen) * flipScreen);
        DrawObject(root.Transform, height, masked: false);
        painter.Canvas.Restore();
    }

    private void DrawObject(Transform node, float parentHeight, bool masked)
    {
        // A node without a rectangle adds no transform or alpha; its children are laid against the
        // nearest height above.
        if (UiRect.Of(node) is not { } rect)
        {
            DrawChildren(node, parentHeight, masked);
            return;
        }
        var size = rect.Size;
        float outerAlpha = painter.Alpha;
        var control = UiTree.Find<UiControl>(node.Owner);
        int saved = painter.Canvas.Save();
        // Applied left to right: scale about the centre, turn Y upwards, go to the parent's space,
        // turn Y downwards again.
        Concat(
            Matrix3x2.CreateScale(control?.DrawScale ?? 1, size / 2) * Flip(size.Y) * rect.ToParent * Flip(parentHeight)
        );
        var box = SKRect.Create(size.X, size.Y);
        painter.Alpha *= UiTree.Find<UiGroup>(node.Owner)?.Alpha ?? 1;
        // Failing this test skips the whole subtree, and only nodes under a mask are tested
        // against the clip.
        if (painter.Alpha > 0 && !(masked && painter.Canvas.QuickReject(SKRect.Inflate(box, Overhang, Overhang))))
        {
            if (control is { IsInteractable: false })
                painter.Alpha *= DisabledAlpha;
            DrawContent(node, box, control, masked);
        }
        // Also drops the clip that DrawContent pushed for a mask.
        painter.Canvas.RestoreToCount(saved);
        painter.Alpha = outerAlpha;
    }

    private void DrawContent(Transform node, SKRect box, UiControl? control, bool masked)
    {
        var components = node.Owner.Components;
        for (int i = 0; i < components.Length && box is { Width: > 0, Height: > 0 }; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
                graphic.Draw(painter, new Vector2(box.Width, box.Height));
        }
        // Drawn before the node's own mask is pushed, which would cut off the ring outside the
        // box.
        if (control is { ShowsFocusRing: true })
            DrawFocusRing(node, box);
        var mask = UiTree.Find<UiMask>(node.Owner);
        if (mask is not null)
            painter.PushClip(box, mask.CornerRadius);
        DrawChildren(node, box.Height, masked || mask is not null);
    }

    private void DrawChildren(Transform node, float height, bool masked)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (UiTree.IsShownWithParent(node.Children[i]))
                DrawObject(node.Children[i], height, masked);
        }
    }

    private void DrawFocusRing(Transform node, SKRect box)
    {
        const float Gap = 3;
        float radius = UiTree.Find<UiImage>(node.Owner)?.CornerRadius ?? 0;
        // A 100 by 40 box caps the radius at 20; adding the gap gives 23, half the ring's height
        // of 46.
        radius = Math.Min(Math.Max(radius, Theme.SmallRadius), Math.Min(box.Width, box.Height) / 2);
        painter.Stroke(SKRect.Inflate(box, Gap, Gap), radius + Gap, 4, Theme.Warning);
    }

    // Rectangles count Y upwards and Skia downwards.
    private static Matrix3x2 Flip(float height) => new(1, 0, 0, -1, 0, height);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are transposed.
    /// </summary>
    private void Concat(Matrix3x2 m) =>
        painter.Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
