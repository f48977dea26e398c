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
    // brush, and steering without it would have nothing to steer. The walking view alone does not say that a model is
    // in hand: letting one go brings back the view saved before, and that may be the walking view itself.
    private static void LeaveCreateMode()
    {
        if (
            ViewManager.Instance.IsNavigationView()
            && CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement()
        )
            ToolModeSelector.Instance.SetNavByClickMode();
        else
            ToolModeSelector.Instance.SetMode(ToolModeType.MouseSelection);
    }

    internal static bool LeavesCreateMode(bool wasInCharacterCreateMode) =>
        !wasInCharacterCreateMode && CreationTypesManager.Instance.CreationTypeIsSingle;
}
