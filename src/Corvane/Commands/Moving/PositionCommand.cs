/*
 * Keeps the element's id and looks it up at each step, so undo and redo act on the element
 * registered under that id at that moment.
 */
namespace Corvane.Commands.Moving;

/// <summary>Moves one element from one point to another.</summary>
public sealed class PositionCommand(int elementId, Vector3 previousValue, Vector3 newValue)
    : Command(ActionCommandType.Position, 0.3f)
{
    public override bool Execute() => SetPosition(newValue);

    public override void UnExecute() => SetPosition(previousValue);

    public override void ReExecute() => SetPosition(newValue);

    /// <summary>
    /// A missing element is logged and gives false, which Execute passes on and undo and redo drop.
    /// </summary>
    private bool SetPosition(Vector3 position)
    {
        var element = Registry.GetElementWithoutError(elementId);
        if (element is null)
            Log.Error($"Element {elementId} not found");
        else
            GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(element, position);
        return element is not null;
    }
}
