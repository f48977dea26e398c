namespace Corvane.Input.Navigation;

/// <summary>What one navigation drag does to the camera; it lives for that drag.</summary>
public abstract class ActionExecutor
{
    protected static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;
    protected static CameraHelper View => CameraHelper.Instance;

    /// <summary>Acts on the whole drag so far, relative to the size of the screen.</summary>
    public abstract void Execute(Vector2 amount);

    protected static bool HasChanged(Vector2 value, Vector2 previous) =>
        FloatHelpers.GetHasChanged(value.X, value.Y, previous.X, previous.Y);
}
