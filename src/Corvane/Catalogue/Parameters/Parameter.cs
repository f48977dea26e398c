/*
 * Base of the editable properties: it holds the identity and buttons of a parameter, and offers
 * hooks that do little or nothing unless a subclass overrides them. ParametersManager activates
 * and deactivates the current parameter and colours the buttons, while ParametersValuesManager
 * owns the instances and calls Init, SaveCurrentValue and RestorePreviousValue on them in turn.
 */
namespace Corvane.Catalogue.Parameters;

/// <summary>One editable property of the next element and of the elements being edited.</summary>
public abstract class Parameter(ParameterType parameterType, SoundType3D soundType)
{
    public ParameterType ParameterType => parameterType;
    public SoundType3D SoundType => soundType;
    public ActionType ActionType { get; protected init; }
    public string ButtonFieldName1 { get; protected init; } = Prefab.NoButton;
    /// <summary>
    /// Both buttons share one field name, so a subclass sets only the first.
    /// </summary>
    public string ButtonFieldName2 => ButtonFieldName1;
    public UiButton? Button1 { get; set; }
    public UiButton? Button2 { get; set; }
    public bool UseNavigation { get; protected init; }

    /// <summary>A hidden parameter has no place among the parameter buttons.</summary>
    public bool IsHidden { get; protected init; }

    public static List<string> GetDimensionsAndInitButtons() => ["InitButton", .. Dimension.GetDimensionsButtons()];

    public virtual bool UseHighlightSelectedElement() => true;

    /// <summary>The names of the fields shown while this parameter is open, as a new list.</summary>
    public virtual List<string> GetSpecificButtons() => [];

    public virtual void OnParameterActivation() { }

    /// <summary>
    /// An override that does not call the base must clear the dimension graphics itself, or they
    /// outlive the parameter.
    /// </summary>
    public virtual void OnParameterDeactivation() => DimensionsGenerator.Instance.ClearDimensionsGraphics();

    public virtual void Reinit() { }

    /// <summary>
    /// A subclass whose first setup equals its reset needs to override only Reinit.
    /// </summary>
    public virtual void Init() => Reinit();

    public virtual void SaveCurrentValue() { }

    public virtual void RestorePreviousValue() { }

    public virtual void SetDimension(DimensionType dimensionType) { }

    public virtual void UpdateDimensionsUIAndButtonsColors() => DimensionsGenerator.Instance.ClearDimensionsGraphics();

    public virtual void Up() { }

    public virtual void Down() { }

    public void ColorButton(ParameterType currentParameterType)
    {
        if (Button1 is null)
            return;
        // Being current is not enough: a closed parameter stays current, and its button must then
        // look unselected.
        var isSelected =
            currentParameterType == ParameterType
            && ParameterSelector.Instance.IsInUpdateParameterInCreateOrSelectedElementsMode;
        ButtonHelpers.Instance.ColorUsingMaterial(Button1, isSelected, true);
        ButtonHelpers.Instance.ColorUsingMaterial(Button2, isSelected, true);
    }

    public void DisColorButton()
    {
        ButtonHelpers.Instance.Uncolor(Button1);
        ButtonHelpers.Instance.Uncolor(Button2);
    }
}
