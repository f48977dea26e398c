using SkiaSharp;

namespace Corvane.Engine.UI.Drawing;

/// <summary>The shapes that the interface is made of, drawn with reused paints and at the current group's alpha.</summary>
internal sealed class UiPainter
{
    private const float ShadowStrength = 0.22f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly SKPaint picture = new() { IsAntialias = true };
    private readonly SKRoundRect rounded = new();
    private readonly Dictionary<(int Radius, int Spread), SKImage> shadows = [];

    // The pictures drawn in this frame and in the one before it.
    private HashSet<Texture> drawnNow = [],
        drawnBefore = [];

    public SKCanvas Canvas { get; set; } = null!;
    public SKPaint FillPaint { get; } = new() { IsAntialias = true };
    public float Alpha { get; set; } = 1;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public SKColor Faded(Color color) => ToSkia(color.WithAlpha(color.A * Alpha));

    public SKPaint StrokePaint(float width)
    {
        stroke.StrokeWidth = width;
        return stroke;
    }

    public void Fill(SKRect box, float radius, Color color)
    {
        if (color.A <= 0)
            return;
        FillPaint.Color = Faded(color);
        Canvas.DrawRoundRect(box, radius, radius, FillPaint);
    }

    /// <summary>A line along the edge: outside it for a positive width, inside for a negative one.</summary>
    public void Stroke(SKRect box, float radius, float width, Color color)
    {
        box.Inflate(width / 2, width / 2);
        radius = radius > 0 ? Math.Max(0, radius + width / 2) : 0;
        stroke.Color = Faded(color);
        Canvas.DrawRoundRect(box, radius, radius, StrokePaint(Math.Abs(width)));
    }

    public void FillGradient(SKRect box, float radius, UiGradient gradient, float alpha)
    {
        Canvas.Save();
        Canvas.Scale(box.Width, box.Height);
        FillPaint.Color = Faded(Color.White.WithAlpha(alpha));
        FillPaint.Shader = gradient.Shader;
        Canvas.DrawRoundRect(0, 0, 1, 1, radius / box.Width, radius / box.Height, FillPaint);
        FillPaint.Shader = null;
        Canvas.Restore();
    }

    public void DrawIcon(SKPath path, SKRect box, Color color, UiOutline? outline, bool mirrored)
    {
        float side = Math.Min(box.Width, box.Height);
        float scale = side / IconPaths.Grid;
        Canvas.Save();
        Canvas.Translate(box.MidX - side / 2, box.MidY - side / 2);
        Canvas.Scale(scale);
        if (mirrored)
        {
            Canvas.Translate(IconPaths.Grid, 0);
            Canvas.Scale(-1, 1);
        }
        if (outline is not null)
        {
            stroke.Color = Faded(outline.Color.WithAlpha(outline.Color.A * color.A));
            Canvas.DrawPath(path, StrokePaint(2 * outline.Width / scale));
        }
        FillPaint.Color = Faded(color);
        Canvas.DrawPath(path, FillPaint);
        Canvas.Restore();
    }

    public void DrawTexture(Texture texture, SKRect box, float radius, PictureFit fit, Color tint)
    {
        drawnNow.Add(texture);
        var image = texture.Image;
        var source = SKRect.Create(image.Width, image.Height);
        if (fit == PictureFit.Contain)
            box = box.AspectFit(source.Size);
        else if (fit == PictureFit.Cover)
            source = source.AspectFit(box.Size);
        bool isTinted = tint.R < 1 || tint.G < 1 || tint.B < 1;
        using var filter = isTinted
            ? SKColorFilter.CreateBlendMode(ToSkia(tint.WithAlpha(1)), SKBlendMode.Modulate)
            : null;
        picture.ColorFilter = filter;
        picture.Color = Faded(tint);
        PushClip(box, radius);
        Canvas.DrawImage(image, source, box, Smooth, picture);
        Canvas.Restore();
        picture.ColorFilter = null;
    }

    /// <summary>
    /// Ends a frame: a picture that the last frame drew and this one did not gives back its copy for drawing, and with
    /// it the one on the graphics card. A picture shown for a while and then kept for something else, such as the
    /// capture on the save screen, which stays in memory for the thumbnail of the creation saved, would otherwise keep
    /// both copies for as long as it is kept. Shown again, it is copied again.
    /// </summary>
    public void EndFrame()
    {
        foreach (var texture in drawnBefore)
        {
            if (!drawnNow.Contains(texture))
                texture.LetGoOfDrawnCopy();
        }
        (drawnBefore, drawnNow) = (drawnNow, drawnBefore);
        drawnNow.Clear();
    }

    /// <summary>Stretches a small picture that was blurred once, so that no frame pays for a blur.</summary>
    public void DrawShadow(SKRect box, float radius, float elevation, float alpha)
    {
        var key = (Radius: (int)radius, Spread: (int)MathF.Ceiling(elevation * 2));
        if (!shadows.TryGetValue(key, out var image))
            shadows[key] = image = BlurCorners(key.Radius, key.Spread);
        box.Inflate(key.Spread, key.Spread);
        box.Offset(0, elevation / 2);
        picture.Color = Faded(Color.White.WithAlpha(alpha * ShadowStrength));
        var middle = SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1);
        Canvas.DrawImageNinePatch(image, middle, box, SKFilterMode.Linear, picture);
    }

    /// <summary>Clips until the canvas is next restored.</summary>
    public void PushClip(SKRect box, float radius)
    {
        Canvas.Save();
        rounded.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(rounded, antialias: radius > 0);
    }

    /// <summary>Clips to a share of the box until the canvas is next restored.</summary>
    public void PushFillClip(SKRect box, UiFillMode mode, float amount)
    {
        Canvas.Save();
        if (mode == UiFillMode.LeftToRight)
            Canvas.ClipRect(box with { Right = box.Width * amount });
        else if (mode == UiFillMode.BottomToTop)
            Canvas.ClipRect(box with { Top = box.Height * (1 - amount) });
        else
            ClipToSector(box, amount);
    }

    private void ClipToSector(SKRect box, float amount)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(box.MidX, box.MidY);
        sector.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * amount, false);
        using var path = sector.Detach();
        Canvas.ClipPath(path, antialias: true);
    }

    private static SKImage BlurCorners(int radius, int spread)
    {
        int side = 2 * (radius + spread) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2.6f);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(Theme.Shade),
            MaskFilter = blur,
        };
        surface.Canvas.DrawRoundRect(spread, spread, 2 * radius + 1, 2 * radius + 1, radius, radius, paint);
        return surface.Snapshot();
    }
}
