/*
 * Converts a typed size from the displayed unit, limits or refuses it, and runs it through
 * OnUpdateFactory as a saved change. The follow-up work on children, 3D buttons and mass comes
 * after that change because it depends on the new size.
 */
namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Applies a typed size to the selection.</summary>
public sealed class SizeInputFieldManager
{
    private const float MinSize = 0.001f;
    private const float MaxSize = 10000;

    public static SizeInputFieldManager Instance => field ??= new();

    /// <summary>
    /// A negative size becomes 1 and 20000 becomes 10000, but 0 stays 0 and is left for the
    /// caller's minimum test to refuse.
    /// </summary>
    public static float ClampValue(float size) => size < 0 ? 1 : Math.Min(size, MaxSize);

    public void OnSizeInputFieldUpdate(float inputSize, int index)
    {
        var size = ClampValue(inputSize / PrecisionPanelMB.Instance.GetUnitCoeff());
        if (size < MinSize)
            return;
        OnUpdateFactory.ExecuteAndSave(
            new OnInitSizeParamUpdater(ParameterType.Size),
            new FromInputField_SizeSetter(size, index),
            Vector2.Zero,
            ActionCommandType.Size
        );
        if (ParentChildAccess.Instance.ShouldResizeChildren())
        {
            ResizeElementsExecutor.FixSelectedElementsSizeAndPositionParameters();
            Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        }
        SelectedElements.Instance.ExecuteOnSelectedElements(element => KinematicHelpers.UpdateMass(element), false);
    }
}
