namespace Corvane.Tools.Taps;

/// <summary>The end of a drag in the select tool, which only checks that this game may edit.</summary>
public sealed class MoveElementCanceler : IVector2Executor
{
    public void Execute(Vector2 click2D) => GamesChecker.CheckAccessToEdit();
}
