/*
 * Holds an Init and a StartHighlighting whose bodies are empty.
 */
namespace Corvane.Puzzle.Visuals;

public sealed partial class PuzzleVisualsManagerMB
{
    public void Init() { }

    public void StartHighlighting(GeneratedElement element) { }
}
