namespace Corvane.Engine.Inputs;

/// <summary>A finger on the screen: where it is in pixels, and how far it moved since the last frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>Whether the finger left the screen in this frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
