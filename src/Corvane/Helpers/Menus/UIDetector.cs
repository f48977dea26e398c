namespace Corvane.Helpers.Menus;

/// <summary>Tells a touch on the interface from a touch on the 3D scene.</summary>
public sealed class UIDetector : BaseBehaviour
{
    // The view can be dragged while one of these is held.
    private static readonly string[] _skippedFields =
    [
        "MoveUpButton",
        "MoveDownButton",
        "MoveUpButtonMask",
        "MoveDownButtonMask",
        "MoveUpButtonImage",
        "MoveDownButtonImage",
    ];

    public bool IsClickOverUI(Vector3 clickPosition) => IsClickOverUI(clickPosition.XY);

    public bool IsClickOverUI(Vector2 clickPosition) =>
        UiHitTest.Top(clickPosition) is { } hit && !_skippedFields.Contains(hit.Name);
}
