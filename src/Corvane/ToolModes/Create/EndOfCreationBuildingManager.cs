namespace Corvane.ToolModes.Create;

/// <summary>What is special about creating a building.</summary>
public static class EndOfCreationBuildingManager
{
    public static bool IsBuilding(GeneratedElement? element) => element?.IsABuilding() ?? false;

    public static void HandleBuildingModelJustCreated(GeneratedElement? element)
    {
        if (CreateModeTransparentElementManager.Instance.IsReallyCreatingFromButton && IsBuilding(element))
            ToolModeSelector.Instance.SetMouseModeOrNavByClick();
    }

    /// <summary>Has the walkable ground worked out again around a building that has landed.</summary>
    public static void HandleBuildingCaseEndOfLerp(GeneratedElement? element)
    {
        if (IsBuilding(element))
            ExecutorMB.Instance.ExecuteOnNextFrame(() => TerrainBaker.Instance.ForceBakeTerrainNextFrame());
    }
}
