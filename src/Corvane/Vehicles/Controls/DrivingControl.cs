namespace Corvane.Vehicles.Controls;

/// <summary>The controls that the input test panel shows.</summary>
public enum DrivingControl
{
    Forward,
    Backward,
    Left,
    Right,
    Respawn,
    Drift,
    Escape,
}
