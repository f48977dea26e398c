/*
 * Works out points relative to a generated element by posing the shared outer transform on it,
 * shifting that transform and reading its position. The Init methods only set the pose, the Get
 * methods go on to shift and return it, and the screen variant projects the result. Since outer is
 * shared, each call replaces the pose left by the one before.
 */
namespace Corvane.App.Transforms;

public sealed partial class TransformHelper
{
    /// <summary>
    /// One flag for the whole helper, not one per element: after the first missing object is logged
    /// and its element marked removed, later ones pass through with no action.
    /// </summary>
    private bool wasMissingObjectReported;

    public void InitTransformAtRealCenter(GeneratedElement? element)
    {
        // In this case and the missing-object ones outer is not moved and keeps the pose it had.
        if (element is null)
            Log.Error("element is null");
        else if (element.GameObject1.Exists())
            outer.SetPose(element.GameObject1.Transform.Position, element.GameObject1.Transform.Rotation);
        else if (!wasMissingObjectReported)
        {
            wasMissingObjectReported = true;
            Log.Error("element.GameObject1 is null for element " + element.Id);
            element.SetElementAsRemoved(true, 0);
        }
    }

    public void InitTransformAtRotationCenterWorldPosition(GeneratedElement element)
    {
        InitTransformAtRealCenter(element);
        // Runs after the pose is set because the offset is applied along outer's own axes, which
        // now match the element's.
        Translate(RotationCenterOffset(element));
    }

    public void InitTransformAtRotationCenter(GeneratedElement element) =>
        outer.SetPose(element.RotationCenterWorldPosition, element.WorldAngle);

    public Vector3 ComputeRotationCenterWorldPosition(GeneratedElement element)
    {
        // Uses the element's own transform, so the scratch pose stays untouched.
        if (element.GameObject1.Exists())
            return element.GameObject1.Transform.TransformPoint(RotationCenterOffset(element));
        Log.Error($"element: {element.Id} GO1 null");
        return Vector3.Zero;
    }

    /// <summary>
    /// A point shifted from an element, along the axes that the player moves things on. With
    /// <paramref name="useRotationCenter"/> the element's own position is taken as the centre.
    /// </summary>
    public Vector3 GetWorldPositionFromCenterAndShiftInWordPosition(
        GeneratedElement element,
        Vector3 shiftInWorldPosition,
        bool useRotationCenter
    )
    {
        // Checked before outer is touched, so a bad shift does not disturb the pose.
        Vector3Helpers.ThrowIfNan(shiftInWorldPosition, "shiftInWorldPosition");
        if (useRotationCenter)
            InitTransformAtRealCenter(element);
        else
            InitTransformAtRotationCenterWorldPosition(element);
        // A shift of (1, 0, 0) goes along the world's X under World, but along the element's X
        // under Self.
        Translate(
            shiftInWorldPosition,
            MoveElementsReferentielManager.Instance.IsGlobalTranslateOrRotate() ? Space.World : Space.Self
        );
        Vector3Helpers.ThrowIfNan(outer.Position, "newPosition");
        return outer.Position;
    }

    public Vector3 GetWorldPositionFromRotationCenterAndShiftInWordPosition(
        GeneratedElement element,
        Vector3 shiftInWorldPosition
    ) => GetWorldPositionFromCenterAndShiftInWordPosition(element, shiftInWorldPosition, useRotationCenter: true);

    /// <summary>The same point for drawing over the screen; false when it cannot be seen.</summary>
    public bool GetScreenPositionFromCenterAndShiftInWordPosition(
        GeneratedElement centerElement,
        Vector3 shiftInWorldPosition,
        out Vector3 screenPosition
    )
    {
        screenPosition = Vector3.Zero;
        var point = GetWorldPositionFromCenterAndShiftInWordPosition(
            centerElement,
            shiftInWorldPosition,
            useRotationCenter: false
        );
        if (!ScreenHelper.ConvertVectorFromWorldToViewport(point, out var viewport))
            return false;
        // Y is reversed while still a ratio, before scaling to the screen.
        screenPosition = new(
            Vector2Helpers.ConvertRatioToScreenPosition(
                Vector2Helpers.ReverseNormalizedY(new Vector2(viewport.X, viewport.Y))
            ),
            0
        );
        return true;
    }

    /// <summary>
    /// The shift counts in half sizes: 1 on an axis with scale 4 gives 2.
    /// </summary>
    private static Vector3 RotationCenterOffset(GeneratedElement element) =>
        element.RotationCenterShift * element.StandardWorldScale / 2;
}
