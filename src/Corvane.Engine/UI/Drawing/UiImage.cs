using SkiaSharp;

namespace Corvane.Engine.UI.Drawing;

/// <summary>Shows a texture if it has one, else an icon if it has one, else a rounded card; its colour tints all three.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>The corner radius that makes a circle or a pill.</summary>
    public const float Round = float.MaxValue;

    private const float LipShade = 0.16f;

    public UiImage() => BlocksPointer = true;

    public Texture? Texture { get; set; }
    public PictureFit Fit { get; set; } = PictureFit.Contain;
    public Icon Icon { get; set; }

    /// <summary>An icon of one's own: SVG path data on a 24 by 24 grid. It is shown in place of <see cref="Icon"/>.</summary>
    public string? IconPath { get; set; }

    /// <summary>
    /// For an arrow that means back or forward: in a language that reads from the right, the icon is drawn as its
    /// mirror image, so that it points the way that reading goes.
    /// </summary>
    public bool PointsTheReadingWay { get; set; }

    /// <summary>Whether the icon is drawn as its mirror image now.</summary>
    public bool IsMirrored => PointsTheReadingWay && UiLanguage.IsRightToLeft;

    public float CornerRadius { get; set; }

    /// <summary>How far the card floats above what is behind it; 0 casts no shadow.</summary>
    public float Shadow { get; set; }

    /// <summary>The height of a darker bottom edge, which makes a card look like a key to press.</summary>
    public float Lip { get; set; }

    /// <summary>
    /// How far below the top of its rectangle the card starts: the strip above is left undrawn, so that what the
    /// rectangle reaches over shows through it.
    /// </summary>
    public float TopCut { get; set; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Theme.Line;

    /// <summary>Fills the card in place of its colour, whose alpha still counts.</summary>
    public UiGradient? Gradient { get; set; }

    /// <summary>Drawn over the fill: black to clear, over white to a hue, makes a saturation and value square.</summary>
    public UiGradient? OverlayGradient { get; set; }

    /// <summary>The share of the image that shows.</summary>
    public float FillAmount { get; set; } = 1;

    public UiFillMode FillMode { get; set; }

    /// <summary>Off draws nothing while there is neither a texture nor an icon.</summary>
    internal bool FallsBackToCard { get; set; } = true;

    internal override bool TakesPressAt(Vector2 local, Vector2 size) => local.Y <= size.Y - TopCut;

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        if (FillAmount <= 0 || size.X <= 0 || size.Y <= 0)
            return;
        var box = new SKRect(0, Math.Clamp(TopCut, 0, size.Y), size.X, size.Y);
        if (box.Height <= 0)
            return;
        if (FillAmount < 1)
            painter.PushFillClip(box, FillMode, FillAmount);
        var outline = UiTree.Find<UiOutline>(Owner);
        if (Texture is null && IconPaths.Find(Icon, IconPath) is { } path)
            painter.DrawIcon(path, box, ShownColor, outline, IsMirrored);
        else if (Texture is not null || FallsBackToCard)
            DrawCard(painter, box, outline);
        if (FillAmount < 1)
            painter.Canvas.Restore();
    }

    private void DrawCard(UiPainter painter, SKRect box, UiOutline? outline)
    {
        float radius = Math.Min(CornerRadius, Math.Min(box.Width, box.Height) / 2);
        var color = ShownColor;
        // A copy of a card that shows nothing, such as a clear frame that only holds others, is nothing too.
        if (UiTree.Find<UiDropShadow>(Owner) is { } dropShadow && ShowsAnything(color, outline))
            painter.Fill(
                SKRect.Create(box.Left + dropShadow.Distance.X, box.Top - dropShadow.Distance.Y, box.Width, box.Height),
                radius,
                dropShadow.Color
            );
        if (Shadow > 0)
            painter.DrawShadow(box, radius, Shadow, color.A);
        if (Texture is not null)
            painter.DrawTexture(Texture, box, radius, Fit, color);
        else if (Gradient is not null)
            painter.FillGradient(box, radius, Gradient, color.A);
        else
            FillFace(painter, box, radius, UiTree.Find<UiButton>(Owner)?.Tint(color) ?? color);
        if (OverlayGradient is not null)
            painter.FillGradient(box, radius, OverlayGradient, color.A);
        if (BorderWidth > 0)
            painter.Stroke(box, radius, -BorderWidth, BorderColor);
        if (outline is not null)
            painter.Stroke(box, radius, outline.Width, outline.Color);
    }

    private bool ShowsAnything(Color color, UiOutline? outline) =>
        color.A > 0
        || Texture is not null
        || Gradient is not null
        || OverlayGradient is not null
        || (BorderWidth > 0 && BorderColor.A > 0)
        || outline is not null;

    private void FillFace(UiPainter painter, SKRect box, float radius, Color color)
    {
        // A lip would show through a card that is not opaque.
        if (Lip > 0 && color.A * painter.Alpha >= 1)
        {
            painter.Fill(box, radius, Color.Lerp(color, Theme.Shade, LipShade));
            box.Bottom -= Lip;
        }
        painter.Fill(box, radius, color);
    }
}
