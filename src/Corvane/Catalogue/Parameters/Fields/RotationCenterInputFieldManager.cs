/*
 * Limits a typed rotation centre, runs it through OnUpdateFactory as a saved change, and then
 * refreshes the numeric fields.
 */
namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Applies a typed rotation centre to the selection.</summary>
public sealed class RotationCenterInputFieldManager
{
    private const float MaxShift = 50;

    public static RotationCenterInputFieldManager Instance => field ??= new();

    public static float ClampValue(float rotationCenter) => Math.Clamp(rotationCenter, -MaxShift, MaxShift);

    public void OnRotationCenterInputFieldUpdate(float rotationCenter, int index) =>
        UpdateRotationCenter(ClampValue(rotationCenter), index);

    /// <summary>
    /// Applies the number as given; the limit of 50 either way is set by
    /// OnRotationCenterInputFieldUpdate, so a direct caller must clamp first.
    /// </summary>
    public void UpdateRotationCenter(float rotationCenter, int index)
    {
        OnUpdateFactory.ExecuteAndSave(
            new OnDragPositionParamUpdater(ParameterType.RotationCenter),
            new FromInputField_RotationCenterParameterSetter(rotationCenter, index),
            Vector2.Zero,
            ActionCommandType.RotationCenterPosition
        );
        // Passing true rewrites the field texts from the selected element, so a typed 80 that was
        // limited to 50 does not linger.
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }
}
