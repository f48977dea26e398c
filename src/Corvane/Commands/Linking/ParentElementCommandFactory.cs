/*
 * Wraps each way of linking in a command and runs it through the inherited ExecuteAndSave.
 */
namespace Corvane.Commands.Linking;

/// <summary>Changes parents in steps that can be undone. Each operation tells whether the link was made.</summary>
public sealed class ParentElementCommandFactory : CommandFactory
{
    public static ParentElementCommandFactory Instance => field ??= new();

    public bool CreateSetParentElementCommand(GeneratedElement element, int previousParentId, int newParentId) =>
        ExecuteAndSave(new AssignParentElementCommand(element, previousParentId, newParentId));

    public bool CreateSetTouchedElementAsParentElementCommand(Vector2 click2D)
    {
        // This command's Execute returns false even when it links, so the answer is read from
        // IsLinked, after the run.
        var command = new SetTouchedElementAsParentElementCommand(click2D);
        ExecuteAndSave(command);
        return command.IsLinked;
    }

    public bool CreateSetTouchedElementAsParentElementCommand2_OrReaction(GeneratedElement? child, int newParentId)
    {
        // The command reads the child's parent and branch while it is constructed, so null has to
        // be stopped before that.
        if (child is not null)
            return ExecuteAndSave(new SetTouchedElementAsParentElementCommand2(child, newParentId));
        Log.Error("Unexpected null element");
        return false;
    }
}
