namespace Corvane.ToolModes.Select;

/// <summary>Applies the current parameter to whatever is touched.</summary>
public sealed class UpdateOnTouchMode() : UpdateMode(ToolModeType.UpdateOnTouch)
{
    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        Target(TargetedElementsTypeEnum.TouchedElements);
    }
}
