namespace Corvane.Helpers.Viewing;

/// <summary>One of the six faces of the world, standing for a direction of the camera.</summary>
public enum CubicOrientation
{
    Forward,
    Backward,
    Left,
    Right,
    Up,
    Bottom,
}
