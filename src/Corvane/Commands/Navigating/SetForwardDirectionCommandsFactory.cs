namespace Corvane.Commands.Navigating;

/// <summary>Puts moves of the forward-direction slider into the history.</summary>
public sealed class SetForwardDirectionCommandsFactory : CommandFactory
{
    public static SetForwardDirectionCommandsFactory Instance => field ??= new();

    public void CreateSetForwardDirectionCommand() => ExecuteAndSave(new SetForwardDirectionCommand());
}
