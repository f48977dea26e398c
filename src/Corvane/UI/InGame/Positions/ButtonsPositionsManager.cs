/*
 * Gives one shared entry point for placing the buttons around the selection and for looking up
 * where a button stands.
 */
namespace Corvane.UI.InGame.Positions;

/// <summary>Places the buttons that follow the selection; the others arrange themselves.</summary>
public sealed class ButtonsPositionsManager
{
    public static ButtonsPositionsManager Instance => field ??= new();

    public ButtonsRelatedToSelectionPositionSetter ButtonsRelatedToSelectionSetter { get; } = new();

    public void DefineButtonsPositions() => ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();

    public void CenterCentralButtons()
    {
        // The aiming object moves first, so that a placement which reads its position finds the
        // new one.
        AimingObjectManager.Instance.AimingObject.Position.ResetPositionToCenterInFrontOfCamera();
        DefineButtonsPositions();
    }

    public bool GetButtonNormalizedPosition(string fieldName, out Vector2 position) =>
        InGameUIHandler.Instance.GetNormalizedButtonPosition(fieldName, out position, out _);
}
