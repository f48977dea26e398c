namespace Corvane.Helpers.Pictures;

/// <summary>Keeps a widget that is turned by a quarter exactly over its parent.</summary>
public sealed class RotatedNodeFillParent : BaseBehaviour
{
    protected override void LateUpdate()
    {
        if (Owner.Get<UiRect>() is not { Parent.Size: { X: > 0, Y: > 0 } size } rect)
            return;
        var reach = new Vector2(size.Y / size.X, size.X / size.Y) / 2;
        (rect.AnchorMin, rect.AnchorMax) = (AnchorPoints.Center - reach, AnchorPoints.Center + reach);
        rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
    }
}
