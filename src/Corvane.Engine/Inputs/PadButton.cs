namespace Corvane.Engine.Inputs;

/// <summary>A button of a game pad; the four face buttons go by their place.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Select,
    Up,
    Down,
    Left,
    Right,
}
