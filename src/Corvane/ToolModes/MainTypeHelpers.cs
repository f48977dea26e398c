namespace Corvane.ToolModes;

/// <summary>Sorts tool modes into their families.</summary>
public static class MainTypeHelpers
{
    public static MainType GetMainType(ToolModeType type) =>
        type switch
        {
            ToolModeType.CreateElements or ToolModeType.UpdateInCreateMode => MainType.Create,
            ToolModeType.MouseSelection
            or ToolModeType.UpdateSelectionGeneralMode
            or ToolModeType.UpdateSelectedElements
            or ToolModeType.UpdateOnTouch => MainType.SelectUpdate,
            ToolModeType.CameraGeneralMode or ToolModeType.CameraStrafe or ToolModeType.CameraNavigation =>
                MainType.Camera,
            _ => MainType.Other,
        };

    /// <summary>Remembers whether the player last created or selected, which decides what a parameter edits.</summary>
    public static void HandlePreviousCreateOrSelectToolMode(ToolModeType type)
    {
        if (type is ToolModeType.MouseSelection or ToolModeType.CreateElements)
            ParameterSelector.Instance.PreviousToolModeMainType = GetMainType(type);
    }
}
