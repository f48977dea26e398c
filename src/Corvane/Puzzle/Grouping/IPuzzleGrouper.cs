namespace Corvane.Puzzle.Grouping;

/// <summary>Cuts a model's visible elements into the pieces of a puzzle; each set's first element is the piece's root.</summary>
public interface IPuzzleGrouper
{
    List<ElementsPuzzleGroup> GroupElements(List<GeneratedElement>? elements);
}
