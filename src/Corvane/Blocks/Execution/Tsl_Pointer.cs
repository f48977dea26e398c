namespace Corvane.Blocks.Execution;

/// <summary>An object of the editor's canvas that follows the pointer; menus open where it is.</summary>
public sealed class Tsl_Pointer : Component
{
    private static Tsl_Pointer? _instance;
    private UiRect? _transform;
    private Vector3 _mousePos;

    public static Tsl_Pointer? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            return _instance = Scene.Find<Tsl_Pointer>();
        }
    }

    /// <summary>The pointer in screen pixels, as it was last followed.</summary>
    public Vector2 ScreenPosition => (_transform ??= Owner.GetOrAdd<UiRect>()).ScreenPosition;

    public void OnUpdate() => UpdatePointerPosition();

    public void UpdatePointerPosition()
    {
        if (Tsl_InputManager.Instance is not { } input)
            return;
        _mousePos = input.CanvasPointerPosition;
        (_transform ??= Owner.GetOrAdd<UiRect>()).ScreenPosition = new(_mousePos.X, _mousePos.Y);
        Transform.LocalRotation = Quaternion.Identity;
    }
}
