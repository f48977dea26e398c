namespace Corvane.Commands;

/// <summary>The base of everything that builds commands and hands them to the history.</summary>
public abstract class CommandFactory
{
    public static bool ExecuteAndSave(Command command) => CommandsManager.Instance.ExecuteAndSaveCommand(command);
}
