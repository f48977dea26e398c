namespace Corvane.Commands.Selecting;

/// <summary>Records that an element has already left the selection, so that undo selects it again.</summary>
public sealed class DeselectObjectFromMoveCommand : SelectObjectCommand
{
    public DeselectObjectFromMoveCommand(int elementId)
        : base(Vector2.Zero, isSelect: false) => PreviouslySelectedObjectIds = [elementId];

    public override bool Execute() => true;
}
