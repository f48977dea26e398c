/*
 * Sets the parent through the element's ParentGroup; undo sets the id that the caller passed in,
 * so that id must be read before the link changes.
 */
namespace Corvane.Commands.Linking;

/// <summary>Hangs a given element under a given parent.</summary>
public sealed class AssignParentElementCommand(GeneratedElement element, int previousParentId, int newParentId)
    : Command(ActionCommandType.SetParent)
{
    public override bool Execute() => element.ParentGroup.UpdateParentElement(newParentId);

    public override void UnExecute() => element.ParentGroup.UpdateParentElement(previousParentId);

    public override void ReExecute() => Execute();
}
