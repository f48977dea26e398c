namespace Corvane.Blocks.Execution;

/// <summary>Turns keys and the pointer into the block engine's events.</summary>
public interface I_Tsl_InputManager
{
    void OnUpdate();
    Vector3 ScreenPointerPosition { get; }
    Vector3 CanvasPointerPosition { get; }
}
