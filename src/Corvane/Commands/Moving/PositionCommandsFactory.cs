namespace Corvane.Commands.Moving;

/// <summary>Moves one element in a step that can be undone.</summary>
public sealed class PositionCommandsFactory : CommandFactory
{
    public static PositionCommandsFactory Instance => field ??= new();

    public void CreatePositionCommand(GeneratedElement topElement, Vector3 previousPosition, Vector3 newPosition) =>
        ExecuteAndSave(new PositionCommand(topElement.Id, previousPosition, newPosition));
}
