namespace Corvane.ToolModes.Select;

/// <summary>A mode in which a touch applies the current parameter.</summary>
public abstract class UpdateMode(ToolModeType toolModeType)
    : UpdateSelectionMode(toolModeType, NoButton, useColorHighlighting: false)
{
    private bool isTargeting;

    public override List<string> GetSpecificButtons() =>
        [.. ParametersButtons, .. ParametersManager.Instance.GetCurrentParameterSpecificButtons()];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckAccessToEdit();
        ParametersTouchHandlersSetter.Instance.DefineTouchHandlers();
        Handlers.SetReleaseParameterOnShortClick();
    }

    /// <summary>Chooses what edits apply to, which activates this mode again; that second activation must not choose in its turn.</summary>
    protected void Target(TargetedElementsTypeEnum type)
    {
        if (isTargeting)
            return;

        isTargeting = true;
        try
        {
            TargetedElementsManager.Instance.SetTargetedElement(type, true);
        }
        finally
        {
            isTargeting = false;
        }
    }
}
