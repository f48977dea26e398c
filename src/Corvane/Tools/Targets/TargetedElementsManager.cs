/*
 * Stores which of three targets a parameter change acts on and keeps the highlight in step when
 * that target changes. SetTargetedElement is the route for a switch made by the player, since it
 * also refreshes the highlight, buttons and touch handlers; assigning the property changes the
 * value alone.
 */
namespace Corvane.Tools.Targets;

/// <summary>Holds whether a parameter change goes to the selection, the next creation or touched elements.</summary>
public sealed class TargetedElementsManager
{
    public static TargetedElementsManager Instance => field ??= new();

    public TargetedElementsTypeEnum CurrentTargetedElementsTypeType
    {
        get;
        // Enum.IsDefined rejects a number cast to the enum, such as 3, which would otherwise be
        // stored unnoticed.
        set =>
            field = Enum.IsDefined(value)
                ? value
                : throw new InvalidOperationException("TargetedElementsTypes does not contain key " + value);
    } = TargetedElementsTypeEnum.SelectedElements;

    /// <summary>
    /// Empty for the other two targets, so callers can loop over it without testing the type.
    /// </summary>
    public List<GeneratedElement> GetTargetedElements() =>
        CurrentTargetedElementsTypeType == TargetedElementsTypeEnum.SelectedElements
            ? SelectedElements.Instance.GetActiveSelectedElements()
            : [];

    public bool IsCurrentTypeUpdateCurrentParameters() =>
        CurrentTargetedElementsTypeType == TargetedElementsTypeEnum.CurrentParameter;

    public void SetTargetedElement(
        TargetedElementsTypeEnum assigningTargetedElementsType,
        bool currentModeIsUpdateParameter
    )
    {
        if (assigningTargetedElementsType == CurrentTargetedElementsTypeType)
            return;
        // Runs while the old type is still set, so leaving SelectedElements highlights the
        // selection once more.
        if (currentModeIsUpdateParameter)
            ColorTargetedElements();
        CurrentTargetedElementsTypeType = assigningTargetedElementsType;
        if (!currentModeIsUpdateParameter)
            return;
        // GetTargetedElements now answers for the new type: going from TouchedElements to
        // SelectedElements highlights the selection here, while the call above found an empty
        // list.
        if (ParametersManager.Instance.CurrentParameter.UseHighlightSelectedElement())
            ColorTargetedElements();
        ParametersManager.Instance.SetMode_SpecificButtonsAndTouchHandlers(false, true);
    }

    public void ColorTargetedElements()
    {
        foreach (var element in GetTargetedElements())
            element.Highlighter.SetHighlight(HighlightType.Selected);
    }
}
