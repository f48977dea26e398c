/*
 * Changes the parameters of the next creation and passes each change on to the anchor and to the
 * panels that show it. Size, angle and colour are saved in ParametersValuesManager first and then
 * applied to AimingObject, which reads size and angle back from there. Depth and position calls
 * are handed to the anchor's own helpers.
 */
namespace Corvane.Tools.Aiming;

/// <summary>The way in to the aiming anchor, which keeps it in step with the parameters of the next creation.</summary>
public sealed class AimingObjectManager
{
    public static AimingObjectManager Instance => field ??= new();

    /// <summary>
    /// Looked up at each use, so that it is the anchor of the current InGameManagerMB and not one
    /// kept from before.
    /// </summary>
    public AimingObject AimingObject => ScenesManager.Instance.InGameManagerMB.AimingObject;

    private static ParametersValuesManager Values => ParametersValuesManager.Instance;

    public float GetDepth() => AimingObject.Depth.GetAimingDepth();

    public void SetDepth(float depth) => AimingObject.Depth.SetAimingDepth(depth);

    public void ResetAimingDepth() => SetDepth(AimingObjectDepth.DefaultDepth);

    public void ShiftAimPositionToTheRight(Vector3 position) =>
        AimingObject.Position.SetShiftedToTheRightPosition(position);

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the screen, so an X of 1.2 sends the anchor back
    /// to the middle. A NaN coordinate fails the range test as well and also recentres it.
    /// </summary>
    public void RecenterAimIfOutOfScreen()
    {
        ScreenPoints.RepairCamera();
        var point = ScreenHelper.CameraMain.WorldToViewportPoint(AimingObject.AimingPrefab.Transform.Position);
        if (point is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            AimingObject.Position.ResetPositionToCenterInFrontOfCamera();
    }

    /// <summary>
    /// The order matters: SetSizeOnAimingPrefabFromParams takes its size from the saved parameters,
    /// so calling it before the save would apply the old one. NaN throws before anything is saved.
    /// </summary>
    public void SetSize(Vector3 standardSize)
    {
        Vector3Helpers.ThrowIfNan(standardSize, "standardSize");
        Values.SaveStandardSizeInParams(standardSize);
        ScenesManager.Instance.InGameManagerMB.PrecisionPanel.Require<PrecisionPanelMB>().ShowSize(standardSize);
        AimingObject.SetSizeOnAimingPrefabFromParams();
    }

    public void SetAngle(Quaternion angle)
    {
        Values.SaveWorldAngleInParams(angle);
        AimingObject.SetAngle();
    }

    /// <summary>
    /// Both colour pickers are set too, so that they show the same colour as the anchor.
    /// </summary>
    public void SetColorParameter(Color color)
    {
        Values.SaveColorInParams(color, false);
        ColorPickersManager.Instance.ObjectsColorPickerHandler.SetFromSelectedObjectColor(color);
        AimingObject.SetColor(color);
        ColorPickersManager.Instance.ColorPicker.SetColor(color);
    }

    /// <summary>
    /// An invisible type changes nothing at all. A created model can set the shape parameter but
    /// never the colour, even with setColor true.
    /// </summary>
    public void SetProperties(PrefabType prefabType, Color color, bool mayAutoCreate, bool setShape, bool setColor)
    {
        if (prefabType == PrefabType.Invisible)
            return;
        if (setShape)
            PrefabsHelpers.SavePrefabTypeInParams(prefabType, false, false, false, mayAutoCreate, false);
        if (setColor && prefabType != PrefabType.CreatedModel)
            SetColorParameter(color);
    }

    /// <summary>An unregistered element that stands for the next creation.</summary>
    public GeneratedElement GetGeneratedElementFromAimingObject()
    {
        // The element borrows the anchor's real objects instead of copying them, so moving its
        // GameObject1 would move the anchor itself.
        var anchor = AimingObject.Transform;
        var element = new GeneratedElement
        {
            PrefabType = Values.GetCurrentPrefabType(),
            KinematicType = OutOfGameActionsManager.Instance.GetKinematicType(),
            WorldAngle = anchor.Rotation,
            LocalAngle = anchor.LocalRotation,
            NotStandardScale = Values.GetNotStandardSize(),
            StandardWorldScale = Values.GetStandardSizeValue(),
            GameObject1 = anchor.Owner,
            GameObject2 = AimingObject.AimingPrefab,
        };
        element.RealCenterWorldPosition = anchor.Position;
        return element;
    }
}
