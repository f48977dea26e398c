/*
 * Moves a shared transform helper from a start position toward a direction, by an amount that
 * depends on the model size, then sweeps a box there. The spot is free when the sweep meets
 * nothing in the floor-and-elements mask. The tested position is handed out even when it is taken.
 */
namespace Corvane.Tools.Placement;

/// <summary>Tests whether a model fits in the free space beside a position.</summary>
public static class ByColliderSpaceDetector
{
    private const float Margin = 1;
    private const float Coeff = 2;
    private const float GroundClearance = 0.2f;
    private const float SweepLength = 0.01f;
    private static readonly Vector3 HalfExtentsPerSize = new(1.2f, 0.5f, 1.2f);

    public static bool GetFreePosition(
        Vector3 position,
        Direction direction,
        Vector3 modelSize,
        out Vector3 testedWorldPosition
    )
    {
        var helper = TransformHelper.Instance;
        helper.InitPosition(position);
        helper.TranslateTowardDirection(direction, modelSize, Coeff, Margin);
        testedWorldPosition = helper.GetWorldPosition();
        return IsFreeSpaceInBox(testedWorldPosition, modelSize, GroundClearance);
    }

    /// <summary>
    /// The lift by verticalMargin keeps a floor just under the box from counting as a hit. A model
    /// size of (1, 1, 1) gives half extents of 1.2, 0.5 and 1.2, a box 2.4 wide and 1 high.
    /// </summary>
    public static bool IsFreeSpaceInBox(Vector3 boxCenterPosition, Vector3 modelSize, float verticalMargin) =>
        PhysicsWorld
            .BoxCastAll(
                boxCenterPosition + Vector3.Up * verticalMargin,
                modelSize * HalfExtentsPerSize,
                Vector3.Forward,
                Quaternion.Identity,
                SweepLength,
                TouchedObjectHelper.FloorAndElementsMask
            )
            .Count == 0;
}
