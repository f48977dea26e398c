namespace Corvane.Commands;

/// <summary>One history of commands.</summary>
public sealed class CommandData
{
    public List<Command> Commands { get; } = [];

    /// <summary>The last command that is done and not undone; -1 when there is none.</summary>
    public int CommandIndex { get; set; } = -1;

    public float TimeForNextUndoRedo { get; set; }
}
