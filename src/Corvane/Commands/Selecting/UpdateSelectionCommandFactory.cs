/*
 * Wraps each selection change in a command, runs and saves it through ExecuteAndSave, then
 * refreshes the interface that depends on the selection.
 */
namespace Corvane.Commands.Selecting;

/// <summary>Turns taps into changes of the selection that can be undone.</summary>
public sealed class UpdateSelectionCommandFactory : CommandFactory
{
    public static UpdateSelectionCommandFactory Instance => field ??= new();

    public void CreateSelectObjectCommand(Vector2 click2D) => Select(click2D, isSelect: true);

    public void CreateSelectDeselectObjectCommand(Vector2 click2D) => Select(click2D, isSelect: false);

    public void CreateDeselectObjectFromMoveCommand(int elementId) =>
        Execute(new DeselectObjectFromMoveCommand(elementId));

    private static void Select(Vector2 click2D, bool isSelect)
    {
        // A locked selection gets no command at all. The deselection from a move does not pass
        // this check, because it only records what has already happened.
        if (!SelectionManager.Instance.SelectionIsLocked)
            Execute(new SelectObjectCommand(click2D, isSelect));
    }

    private static void Execute(Command command)
    {
        ExecuteAndSave(command);
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
    }
}
