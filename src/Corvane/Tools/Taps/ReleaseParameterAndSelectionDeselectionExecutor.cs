namespace Corvane.Tools.Taps;

/// <summary>A short click in the select tool: closes the open parameter, then selects or deselects.</summary>
public sealed class ReleaseParameterAndSelectionDeselectionExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        GamesChecker.CheckAccessToEdit();
        if (LoadingManagerMB.Instance.IsSomethingLoading())
            return;
        Tap.Begin();
        ParameterSelector.Instance.ReleaseParameter();
        if (!ClickChecker.Instance.IsEndOfParentDragging)
            UpdateSelectionCommandFactory.Instance.CreateSelectDeselectObjectCommand(click2D);
    }
}
