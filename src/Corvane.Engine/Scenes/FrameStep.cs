namespace Corvane.Engine.Scenes;

/// <summary>The steps for which components are listed.</summary>
[Flags]
internal enum FrameStep
{
    None = 0,
    Start = 1,
    PhysicsUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}
