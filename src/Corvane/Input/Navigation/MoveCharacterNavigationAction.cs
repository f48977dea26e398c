/*
 * Moves the camera a little on each call, in proportion to the whole drag so far, so a finger held
 * still away from its start keeps walking.
 */
namespace Corvane.Input.Navigation;

/// <summary>Walks the camera at a speed that follows the length of the drag.</summary>
public sealed class MoveCharacterNavigationAction : ActionExecutor
{
    private const float SidewaysShare = 0.8f;
    private const float SmallestMove = 0.001f;

    public override void Execute(Vector2 amount)
    {
        // Small components are zeroed before the cap, so a slightly slanted drag walks straight.
        var push = Vector2Helpers.CapValue(
            Vector2Helpers.Set0OnDimensionIfLessThanMinAmount(amount, Game.CameraNavigationMinMoveAmount),
            Game.CameraNavigationCap
        );
        // The horizontal front direction keeps the camera's tilt out of the forward walk.
        var heading =
            push.X * SidewaysShare * View.MainCameraTransform.Right
            + push.Y * View.GetMainCameraHorizontalFrontDirection();
        var moved = Game.CameraNavigationSpeedCoeff * GameTime.Delta * heading;
        // Leaving here also avoids reporting activity for a drag too short to move.
        if (moved.IsNear(Vector3.Zero, SmallestMove))
            return;
        UserActivityTracker.Instance.ReportAction();

        View.ShiftCameraContainerPositionAndKeepInTerrain(isLocalPosition: false, moved);
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        MainCameraMover.Instance.Compute3dOrientationIfNeeded(moved);
    }
}
