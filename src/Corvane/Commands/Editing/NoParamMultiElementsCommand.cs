/*
 * Applies the setter to each element it is given without reading or comparing values first, so
 * even an edit whose old and new values are equal is recorded for undo.
 */
namespace Corvane.Commands.Editing;

/// <summary>An edit of the selected elements that carries no value.</summary>
public class NoParamMultiElementsCommand(ParameterSetter<int> parameterSetter, ActionCommandType commandType)
    : MultiElementsCommand<int>(
        new SelectedActiveElementsGetter(),
        parameterSetter,
        commandType,
        0.8f,
        new CheckSelectionButtons()
    )
{
    protected override void ExecuteOnElementSaveActionIfElementChanged(GeneratedElement element)
    {
        Setter.Do(Setter.NewValue, element);
        AddUpdatedElement(element.Id);
    }
}
