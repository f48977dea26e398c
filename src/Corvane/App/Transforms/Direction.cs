namespace Corvane.App.Transforms;

/// <summary>The eight ways to step aside from a model, on the ground.</summary>
public enum Direction
{
    Undefined,
    Forward,
    Right,
    Left,
    Backward,
    ForwardRight,
    ForwardLeft,
    BackwardRight,
    BackwardLeft,
}
