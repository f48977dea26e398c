/*
 * Refreshes the numeric fields in one pass: hide them, decide whether they may show, then place
 * and colour them, update the units and optionally fill them. The numbers come from the first
 * selected element alone, through InputFieldsValuesSetter.
 */
namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Shows the numeric fields beside the selected element, or hides them.</summary>
public sealed class InputFieldsManager
{
    public static InputFieldsManager Instance => field ??= new();

    public void UpdateInputFieldsVisibilityPositionsAndValues(bool mayUpdateValues)
    {
        // Hiding first means that each early return below leaves no field of an earlier selection
        // on screen.
        HideInputFields();
        if (GamesManager.Instance.IsPuzzleStyleGame || !SelectedElements.Instance.AnySelectedElements(false))
            return;
        if (InventoryManager.Instance.IsPreparingExport || ScenesManager.Instance.InventoryMB.IsExportMode)
            return;
        InputFieldsPositionerAndVisibilitySetter.Instance.UpdateInputFieldsPositionsAndVisibility();
        InputFieldsColorer.Instance.ColorInputFields();
        PrecisionPanelMB.Instance.UpdateUnits();
        // With false the fields come back with the texts they already hold.
        if (mayUpdateValues)
            SetInputFields();
    }

    public void HideInputFields() => InputFieldsMB.Instance.HideInputFields();

    public void SetInputFields()
    {
        if (SelectedElements.Instance.GetFirstSelectedElement() is { } element)
            InputFieldsValuesSetter.Instance.SetInputFields(element);
        else
            HideInputFields();
    }
}
