namespace Corvane.Tools.Colors;

/// <summary>Gives the picked colour to the top of the sky.</summary>
public sealed class SkyTopColorPickerHandler() : ColorPickerHandler(1, 2, Constants.SkyTopDefaultColor)
{
    public override void OnColorUpdateSpecific(Color color)
    {
        CurrentColor = color;
        ScenesManager.Instance.InGameManagerMB.SkyPanelMB.SetTopSkyColorOnTheButton(color);
    }
}
