namespace Corvane.Engine.Inputs;

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    Primary,
    Secondary,
    Middle,
}
