namespace Corvane.ToolModes.Create;

/// <summary>What ends every creation, whether it succeeded or not.</summary>
public static class EndOfCreateLineExecutor
{
    public static void EndOfCreationActions(bool wasInCharacterCreateMode)
    {
        try
        {
            if (LeavesCreateMode(wasInCharacterCreateMode))
                LeaveCreateMode();
        }
        finally
        {
            CreateLineExecutor.ResetIsCreating();
        }

        NextElementColor.Renew();
    }

    // Steering keeps the model in hand: shapes can land after the player took it up with another tool, such as the
    // brush, and steering without it would have nothing to steer.
    private static void LeaveCreateMode()
    {
        if (ViewManager.Instance.IsNavigationView())
            ToolModeSelector.Instance.SetNavByClickMode();
        else
            ToolModeSelector.Instance.SetMode(ToolModeType.MouseSelection);
    }

    internal static bool LeavesCreateMode(bool wasInCharacterCreateMode) =>
        !wasInCharacterCreateMode && CreationTypesManager.Instance.CreationTypeIsSingle;
}
