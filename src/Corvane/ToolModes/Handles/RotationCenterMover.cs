namespace Corvane.ToolModes.Handles;

/// <summary>What the buttons of the rotation-centre panel do.</summary>
public static class RotationCenterMover
{
    public static void UpdateSelectedElementsRotationCenter(Vector3 rotationCenterShift)
    {
        OnUpdateFactory.Instance.CreateCommand(
            ActionCommandType.RotationCenterPosition,
            new FixValueRotationCenterParameterSetter(rotationCenterShift),
            new OnUpdateRotationCenterParamUpdater(),
            Vector2.Zero
        );
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }

    public static void ResetRotationCenterToZero()
    {
        UpdateSelectedElementsRotationCenter(Vector3.Zero);
        InfoManager.Instance.SetResetRotationCenterInfo();
    }

    public static void SetRotationCenterToSameAsLastTime()
    {
        if (!RotationCenterParameterSetter.LastRotationCenterShiftIsDefined)
        {
            Log.Error("Unexpected LastRotationCenterShiftIsDefined not defined");
            return;
        }

        UpdateSelectedElementsRotationCenter(RotationCenterParameterSetter.LastRotationCenterShift);
        InfoManager.Instance.SetRotationCenterToSameAsLastTimeInfo();
    }
}
