namespace Corvane.Commands.Editing;

/// <summary>The base of the factories that apply an edit without a value to the selection.</summary>
public abstract class ExecuteOnSelectedElementsCommandsFactory : CommandFactory
{
    protected static void OnSelectedElementsExecuteAndSave(ParameterSetter<int> parameterSetter)
    {
        ExecuteAndSave(new NoParamMultiElementsCommand(parameterSetter, ActionCommandType.SelectElement));
        ParametersManager.Instance.SetShowingParametersButtons();
    }
}
