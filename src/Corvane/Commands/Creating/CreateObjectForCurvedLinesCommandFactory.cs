namespace Corvane.Commands.Creating;

/// <summary>Puts the elements of a drawn line into the history.</summary>
public sealed class CreateObjectForCurvedLinesCommandFactory : CommandFactory
{
    public static CreateObjectForCurvedLinesCommandFactory Instance => field ??= new();

    public void CreateCreateObjectForCurvedLinesCommand(int elementId) =>
        ExecuteAndSave(new CreateObjectForCurvedLinesCommand(elementId));
}
