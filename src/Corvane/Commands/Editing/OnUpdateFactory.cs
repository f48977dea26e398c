namespace Corvane.Commands.Editing;

/// <summary>Applies a dragged, typed or chosen value to the targeted elements, or to the next creation while that is being set up.</summary>
public sealed class OnUpdateFactory : CommandFactory
{
    private const float ParameterDragCoeff = 6;

    /// <summary>Whether a change now goes to the next creation, and not to elements.</summary>
    public static bool IsUpdatingParameters()
    {
        var mode = ToolModeTester.Instance;
        if (MouseModeOnDragExecutor.IsDraggingElement)
            return false;
        if (mode.IsInSetParentElementMode())
            return !SelectedElements.Instance.AnySelectedElements(false);
        if (mode.IsInMouseMode() || mode.IsInAModeWithCharacterNavigation())
            return false;
        return TargetedElementsManager.Instance.IsCurrentTypeUpdateCurrentParameters()
            || mode.IsAimingInRotateOrResize();
    }

    public static bool ExecuteAndSave<T>(
        OnUpdateParamUpdater onUpdateParamUpdater,
        ParameterSetter<T> parameterSetter,
        Vector2 amount,
        ActionCommandType actionCommandType
    )
    {
        if (!IsUpdatingParameters())
        {
            var targets = new TargetObjectsElementGetter(parameterSetter.RemoveSelectedChildOfSelectedParent);
            return ExecuteAndSave(new MultiElementsCommand<T>(targets, parameterSetter, actionCommandType));
        }
        onUpdateParamUpdater.UpdateParam(amount * ParameterDragCoeff);
        onUpdateParamUpdater.UpdateAimingObject();
        return onUpdateParamUpdater.GetResult();
    }
}
