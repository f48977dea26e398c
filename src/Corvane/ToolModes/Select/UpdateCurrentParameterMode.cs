namespace Corvane.ToolModes.Select;

/// <summary>Edits the parameters of the next element to create.</summary>
public sealed class UpdateCurrentParameterMode() : UpdateMode(ToolModeType.UpdateCurrentParameter)
{
    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        Target(TargetedElementsTypeEnum.CurrentParameter);
        Handlers.SetReleaseParameterOnShortClick();
    }
}
