namespace Corvane.Commands.Editing;

/// <summary>Something that a command runs after each undo and redo.</summary>
public interface IExecuter
{
    void Execute();
}
