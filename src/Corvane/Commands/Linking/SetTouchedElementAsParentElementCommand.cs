namespace Corvane.Commands.Linking;

/// <summary>Makes the touched element the parent of the selection. The links themselves change in an inner command.</summary>
public sealed class SetTouchedElementAsParentElementCommand(Vector2 click2D)
    : Command(ActionCommandType.SetParent, 0.07f)
{
    private int previousParentId;
    private int newParentId;

    public override bool Execute()
    {
        if (click2D.IsValid)
            return ParentElementExecutor.Execute(click2D, out previousParentId, out newParentId);
        Log.Error($"click2D is Nan {click2D}");
        return false;
    }

    public override void UnExecute() =>
        ParametersValuesManager.Instance.SaveParentElementIdInParams(previousParentId, true);

    public override void ReExecute() => ParametersValuesManager.Instance.SaveParentElementIdInParams(newParentId, true);
}
