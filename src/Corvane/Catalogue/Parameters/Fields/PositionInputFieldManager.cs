/*
 * Converts a typed position from the displayed unit, limits it, and runs it through
 * OnUpdateFactory as a saved change.
 */
namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Applies a typed position to the selection.</summary>
public sealed class PositionInputFieldManager
{
    public const int MaxSide = 100;

    public static PositionInputFieldManager Instance => field ??= new();

    public static float ClampValue(float position) => Math.Clamp(position, -MaxSide, MaxSide);

    public void OnPositionInputFieldUpdate(float inputPosition, int index)
    {
        // Dividing undoes the multiplication made for display. With a coefficient of 100, a typed
        // 250 becomes 2.5, and 20000 becomes 200, which is limited to 100.
        var position = ClampValue(inputPosition / PrecisionPanelMB.Instance.GetUnitCoeff());
        OnUpdateFactory.ExecuteAndSave(
            new OnInitSizeParamUpdater(ParameterType.Size),
            new PositionParameterSetter(position, index),
            Vector2.Zero,
            ActionCommandType.Size
        );
    }
}
