namespace Corvane.Commands.Editing;

/// <summary>A setter for edits that carry no value, such as deleting.</summary>
public abstract class NoParamParameterSetter(ParameterType parameterType, bool removeSelectedChildOfSelectedParent)
    : ParameterSetter<int>(parameterType, removeSelectedChildOfSelectedParent)
{
    public override void GetPreviousValue(GeneratedElement element) { }

    public override bool GetNewValue(GeneratedElement element) => true;

    public override bool IsValidChange(GeneratedElement element) => true;
}
