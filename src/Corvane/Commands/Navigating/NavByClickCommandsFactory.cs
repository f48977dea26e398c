namespace Corvane.Commands.Navigating;

/// <summary>Puts a walk into the history, just before it starts.</summary>
public sealed class NavByClickCommandsFactory : CommandFactory
{
    public static NavByClickCommandsFactory Instance => field ??= new();

    public void CreateNavByClickCommand(Vector3 destination) => ExecuteAndSave(new NavByClickCommand(destination));
}
