namespace Corvane.Puzzle.Play;

/// <summary>Drags a puzzle piece.</summary>
public sealed partial class ObjectDragger
{
    public bool IsDragging => false;
}
