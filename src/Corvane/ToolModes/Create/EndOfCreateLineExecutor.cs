namespace Corvane.ToolModes.Create;

/// <summary>What ends every creation, whether it succeeded or not.</summary>
public static class EndOfCreateLineExecutor
{
    public static void EndOfCreationActions(bool wasInCharacterCreateMode)
    {
        try
        {
            if (LeavesCreateMode(wasInCharacterCreateMode))
                ToolModeSelector.Instance.SetMode(
                    ViewManager.Instance.IsNavigationView()
                        ? ToolModeType.NavElementByClick
                        : ToolModeType.MouseSelection
                );
        }
        finally
        {
            CreateLineExecutor.ResetIsCreating();
        }

        NextElementColor.Renew();
    }

    internal static bool LeavesCreateMode(bool wasInCharacterCreateMode) =>
        !wasInCharacterCreateMode && CreationTypesManager.Instance.CreationTypeIsSingle;
}
