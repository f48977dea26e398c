/*
 * Applies a fixed rotation-centre shift to the selected elements and saves it as a command.
 * Resetting and repeating the last shift both go through UpdateSelectedElementsRotationCenter,
 * then show their own message.
 */
namespace Corvane.ToolModes.Handles;

/// <summary>What the buttons of the rotation-centre panel do.</summary>
public static class RotationCenterMover
{
    public static void UpdateSelectedElementsRotationCenter(Vector3 rotationCenterShift)
    {
        // No drag lies behind this edit: the drag amount is zero and the setter carries the shift.
        OnUpdateFactory.ExecuteAndSave(
            new OnDragPositionParamUpdater(ParameterType.RotationCenter),
            new FixValueRotationCenterParameterSetter(rotationCenterShift),
            Vector2.Zero,
            ActionCommandType.RotationCenterPosition
        );
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }

    public static void ResetRotationCenterToZero()
    {
        UpdateSelectedElementsRotationCenter(Vector3.Zero);
        InfoManager.Instance.DisplayRotationCenterResetInfo();
    }

    public static void SetRotationCenterToSameAsLastTime()
    {
        // With no earlier shift to repeat, it logs and returns, so neither the edit nor the
        // message happens.
        if (!RotationCenterParameterSetter.LastRotationCenterShiftIsDefined)
        {
            Log.Error("Unexpected LastRotationCenterShiftIsDefined not defined");
            return;
        }

        UpdateSelectedElementsRotationCenter(RotationCenterParameterSetter.LastRotationCenterShift);
        InfoManager.Instance.DisplaySetRotationCenterToSameAsLastTimeInfo();
    }
}
