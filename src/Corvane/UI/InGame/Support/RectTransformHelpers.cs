namespace Corvane.UI.InGame.Support;

/// <summary>Places, measures and pulses interface rectangles.</summary>
public static class RectTransformHelpers
{
    private const float ScaleAmount = 1.8f;
    private const float Duration = 0.26f;
    private const int NbLoops = 2;

    public static void SetAnchors(UiRect rect, float width, float height, float normalizedX, float normalizedY)
    {
        rect.AnchorMin = rect.AnchorMax = new(normalizedX, normalizedY);
        SetWidthAndHeight(rect, width, height);
    }

    /// <summary>Also puts the pivot right on the anchor.</summary>
    public static void SetAnchors(SceneObject owner, float width, float height, float normalizedX, float normalizedY)
    {
        var rect = owner.Require<UiRect>();
        SetAnchors(rect, width, height, normalizedX, normalizedY);
        rect.AnchoredPosition = Vector2.Zero;
    }

    public static void SetAnchoredPosition(UiRect rect, float normalizedX, float normalizedY) =>
        SetAnchors(rect, rect.Width, rect.Height, normalizedX, normalizedY);

    public static void SetAnchoredPosition(SceneObject owner, float normalizedX, float normalizedY)
    {
        var size = owner.Require<UiRect>().Size;
        SetAnchors(owner, size.X, size.Y, normalizedX, normalizedY);
    }

    public static void SetWidthAndHeight(UiRect rect, float width, float height) => rect.Size = new(width, height);

    public static void SetWidthAndHeight(SceneObject owner, float width, float height) =>
        SetWidthAndHeight(owner.Require<UiRect>(), width, height);

    public static void SetAnchorsToCenter(SceneObject owner)
    {
        var rect = owner.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = Anchor.Center.ToPoint();
    }

    /// <summary>Each value is an inset from an edge of the anchor box.</summary>
    public static void SetPosition(UiRect rect, float left, float right, float top, float bottom) =>
        (rect.OffsetMin, rect.OffsetMax) = (new(left, bottom), new(-right, -top));

    public static void SetPosXY(UiRect rect, float newX, float newY) => rect.AnchoredPosition = new(newX, newY);

    public static void SetPosX(UiRect rect, float x) => rect.LocalPosition = rect.LocalPosition with { X = x };

    public static void SetPosY(UiRect rect, float y) => rect.LocalPosition = rect.LocalPosition with { Y = y };

    public static void Reset(UiRect rect)
    {
        ResetHighLighting(rect);
        rect.Transform.Rotation = Quaternion.Identity;
    }

    public static Vector2 GetScreenPosition(UiRect rect) => rect.ScreenPosition;

    public static Vector2 GetViewportPosition(UiRect rect) =>
        Vector2Helpers.ConvertScreenPositionToViewPortPosition(rect.ScreenPosition, true);

    public static float GetLeft(UiRect rect) => rect.ScreenRect.Min.X;

    public static float GetRight(UiRect rect) => rect.ScreenRect.Max.X;

    public static float GetCenterXPositionOnScreen(UiRect rect) => rect.ScreenCenter.X;

    public static float GetCenterYPositionOnScreen(UiRect rect) => rect.ScreenCenter.Y;

    public static Vector2 GetAnchorsPositionMin(SceneObject owner) => owner.Require<UiRect>().AnchorMin;

    /// <summary>Draws the eye with a short pulse; one that is cut short still leaves the button at its size.</summary>
    public static void HighLightButton(UiRect rect)
    {
        ResetHighLighting(rect);
        Tween
            .Scale(rect.Owner, new(PulseScale(rect)), Duration)
            .WithEase(Ease.InOutBounce)
            .PingPong(NbLoops)
            .SettlesWhenCancelled();
    }

    /// <summary>
    /// How far a pulse grows the rectangle: the full amount where there is room, or as far as keeps it inside the
    /// window. The joystick and the jump button sit in corners, and their pulse grew past the window's edges.
    /// </summary>
    public static float PulseScale(UiRect rect)
    {
        var (box, pivot) = (rect.ScreenRect, rect.ScreenPosition);
        var scale = ScaleAmount;
        // Each side may move out from the pivot only as far as the window's edge on that side.
        scale = Math.Min(scale, Room(pivot.X, pivot.X - box.Min.X));
        scale = Math.Min(scale, Room(Screen.Size.X - pivot.X, box.Max.X - pivot.X));
        scale = Math.Min(scale, Room(pivot.Y, pivot.Y - box.Min.Y));
        scale = Math.Min(scale, Room(Screen.Size.Y - pivot.Y, box.Max.Y - pivot.Y));
        return Math.Max(1, scale);

        static float Room(float toEdge, float reach) => reach > 0.5f ? toEdge / reach : float.PositiveInfinity;
    }

    public static void ResetHighLighting(UiRect rect)
    {
        Tween.CancelAll(rect.Owner);
        rect.Transform.LocalScale = Vector3.One;
    }
}
