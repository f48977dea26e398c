namespace Corvane.Tools.Colors;

/// <summary>Gives the picked colour to the bottom of the sky.</summary>
public sealed class SkyBottomColorPickerHandler() : ColorPickerHandler(1, 2, Constants.SkyBottomDefaultColor)
{
    public override void OnColorUpdateSpecific(Color color)
    {
        CurrentColor = color;
        ScenesManager.Instance.InGameManagerMB.SkyPanelMB.SetBottomSkyColorOnTheButton(color);
    }
}
