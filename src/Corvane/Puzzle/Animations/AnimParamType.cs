namespace Corvane.Puzzle.Animations;

/// <summary>What a guide animation changes of its target.</summary>
public enum AnimParamType
{
    Rotation,
    Resize,
    Position,
}
