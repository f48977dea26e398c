namespace Corvane.UI.InGame.Positions;

/// <summary>Brings the handles and panels that follow the selection up to date.</summary>
public sealed class ButtonsRelatedToSelectionPositionSetter
{
    private RotationAnimationsConfigPanel AnimationPanel => field ??= SceneParts.Get<RotationAnimationsConfigPanel>();

    public void UpdateRotationsAndDepthButtonsPositions()
    {
        // The number boxes are placed from where the first pass leaves the handles.
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(false);
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
    }

    public void UpdateRotationPanelUIBasedOnSelectedElement() =>
        AnimationPanel.UpdateRotationPanelUIBasedOnSelectedElement();
}
