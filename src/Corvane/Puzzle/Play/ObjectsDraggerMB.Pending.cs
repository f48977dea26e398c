/*
 * Answers both drag queries with false, whatever element is passed in.
 */
namespace Corvane.Puzzle.Play;

/// <summary>Drags a puzzle piece.</summary>
public sealed partial class ObjectsDraggerMB : Component
{
    public bool IsDragging => false;

    public bool IsDragged(GeneratedElement element) => false;
}
