namespace Corvane.Commands.Editing;

/// <summary>Applies the angle or size parameter afresh, to the targeted elements or to the next creation.</summary>
public static class ReinitFactory
{
    public static void ExecuteAndSave()
    {
        var type = ParametersManager.Instance.CurrentParameterType;
        if (type == ParameterType.Angle)
            OnUpdateFactory.ExecuteAndSave(
                new OnReinitAngleParamUpdater(type),
                new FromParameter_AngleSetter(),
                Vector2.Zero,
                ActionCommandType.Angle
            );
        else if (type == ParameterType.Size)
            OnUpdateFactory.ExecuteAndSave(
                new OnInitSizeParamUpdater(type),
                new FromParameter_SizeSetter(),
                Vector2.Zero,
                ActionCommandType.Size
            );
    }
}
