/*
 * Finds a new place for the view target when the old one is of no use to an orbit. A targeted
 * element still in view is kept; otherwise the target is freed from its element and put on
 * whatever lies in the middle of the screen, or on a point ahead. Over displayed world ground the
 * point is lifted clear of the terrain, and the camera is then reset.
 */
namespace Corvane.Cameras.Targeting;

public sealed partial class TargetManager
{
    private const float NewTargetDepth = 4;

    /// <summary>Gives the orbit something visible to turn around.</summary>
    public void SetTargetPositionOnSwitchToEditNavigation()
    {
        if (IsInScreen(out var center))
            SetTargetPosition(center);
        else
            SetTargetOnPositionInFrontOftheCamera(out _);
    }

    public Vector3 SetTargetOnPositionInFrontOftheCamera(out bool isError)
    {
        // Done before the error check, so the targeted elements are forgotten even when the call
        // fails and the target does not move.
        SetToDefaultView();
        var position = GetTargetNewPosition(out var isUnderground, out isError);
        if (isError)
            return Vector3.Zero;
        SetTargetPosition(position);
        // The lifted target is no longer where the camera was looking, so the camera glides to it.
        if (isUnderground)
            ViewCenterManager.Instance.InitiateResetCamera(useLerp: true, shouldSavePositionAndAngle: false);
        return position;
    }

    /// <summary>The element in the middle of the screen, or else a point a little way ahead.</summary>
    public Vector3 GetTargetNewPosition(out bool isUnderground, out bool isError)
    {
        isUnderground = false;
        isError = !ScenesManager.Instance.IsInGame();
        if (isError)
            return Vector3.Zero;

        var middle = ScreenHelper.ScreenMiddlePositionV2();
        MouseModeDragActionDetector.IsOnAnElementFromClickPosition(
            middle,
            false,
            false,
            out var touched,
            out var isOnElement,
            out _
        );
        var position =
            isOnElement && touched is [var nearest, ..]
                ? nearest.RealCenterWorldPosition
                : ScreenHelper.ConvertVectorScreenToWorld(middle.WithZ(NewTargetDepth));
        // Applies to an element's centre too, which can lie below the ground.
        In3DWorldKeepTargetPositionAboveTheGround(out isUnderground, ref position);
        return position;
    }

    public void In3DWorldKeepTargetPositionAboveTheGround(out bool isUnderground, ref Vector3 position)
    {
        isUnderground = false;
        if (!WorkshopToWorldSwitchGridManager.Instance.Is3DWorldGroundDisplayed)
            return;
        TerrainPositionHelper.Instance.GetTerrainHeight(position, false, out var groundHeight);
        // A point exactly at ground height counts as underground and is lifted as well.
        isUnderground = position.Y <= groundHeight;
        if (isUnderground)
            position.Y = groundHeight + Constants.InitialHeightAboveFloar;
    }
}
