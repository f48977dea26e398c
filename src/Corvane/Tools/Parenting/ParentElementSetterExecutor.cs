namespace Corvane.Tools.Parenting;

/// <summary>A touch that makes the touched element the parent of the selection.</summary>
public sealed class ParentElementSetterExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D) =>
        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand(click2D);
}
