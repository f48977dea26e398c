namespace Corvane.Commands.Linking;

/// <summary>
/// Makes the touched element the parent of the selection. The links change in an inner command, which is the step that
/// the history keeps: this one is never kept, since its own undo would be a press of the button that does nothing.
/// </summary>
public sealed class SetTouchedElementAsParentElementCommand(Vector2 click2D)
    : Command(ActionCommandType.SetParent, 0.07f)
{
    /// <summary>Whether the selection got the touched element as its parent.</summary>
    public bool IsLinked { get; private set; }

    public override bool Execute()
    {
        if (click2D.IsValid)
            IsLinked = ParentElementExecutor.Execute(click2D, out _, out _);
        else
            Log.Error($"click2D is Nan {click2D}");
        return false;
    }

    public override void UnExecute() { }

    public override void ReExecute() { }
}
