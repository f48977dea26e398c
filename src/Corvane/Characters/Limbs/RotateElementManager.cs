/*
 * Turns an element about its stored rotation centre, by an angle counted from the pose saved at
 * the start of a drag. The axis helpers go through RotateAbout, which chooses the axis in world
 * space, then Rotate, which restores the saved pose, and RotateAroundRotationCenter, which moves
 * GameObject1. Because the pose is restored first, calling twice with 30 leaves the part at 30,
 * not 60. Passing skipInit keeps the current pose, so that one turn can be laid over another.
 */
namespace Corvane.Characters.Limbs;

/// <summary>Turns a part about its rotation centre, from its rest pose, so that it never drifts.</summary>
public static class RotateElementManager
{
    private static ErrorOnce angleError;
    private static ErrorOnce topParentError;

    public static bool CanTurn(GeneratedElement element) => !element.isRemoved && !element.isGettingRemoved;

    /// <summary>
    /// Restores the local pose rather than a world one, so the part stays in place relative to its
    /// parent wherever the model has moved since.
    /// </summary>
    public static void InitGO1ToStartDragLocalAngleAndPosition(GeneratedElement element)
    {
        var transform = element.GameObject1.Transform;
        (transform.LocalPosition, transform.LocalRotation) = (
            element.StartDragLocalPosition,
            element.StartDragLocalAngle
        );
    }

    public static void Rotate(GeneratedElement element, float angle, Vector3 axis, bool skipInit = false)
    {
        // A NaN angle would spread into the position and rotation, so it is refused before the
        // pose is touched.
        if (float.IsNaN(angle))
        {
            angleError.Report($"currentAngle is Nan for element {element.Id} currentAngle: {angle}");
            return;
        }
        if (!skipInit)
            InitGO1ToStartDragLocalAngleAndPosition(element);
        if (HasTopParent(element))
            RotateAroundRotationCenter(element, angle, axis);
    }

    /// <summary>Turns the first of the elements about its own dimension, in its own sense.</summary>
    public static void Rotate(IEnumerable<GeneratedElement>? elements, float angle)
    {
        // A null or empty sequence does nothing.
        if (elements?.FirstOrDefault() is not { } element)
            return;
        // Sense scales the angle: 30 with a Sense of -1 turns by -30.
        if (DimensionTypeHelpers.IsXYZ(element.DimensionType))
            RotateAbout(
                element,
                angle * element.Sense,
                Vector3Helpers.CreateVectorFromDimension(element.DimensionType)
            );
        else
            Log.Error($"Not defined for dimensionType {element.DimensionType}");
    }

    public static void RotateAroundRotationCenter(GeneratedElement element, float angle, Vector3 axis)
    {
        var transform = element.GameObject1.Transform;
        // The turn is multiplied on the left of the rotation below, so the axis is read in world
        // space, not in the part's own.
        var turn = Quaternion.AngleAxis(angle, axis);
        UpdatePosition(element.RotationCenterWorldPosition, transform, turn);
        transform.Rotation = turn * transform.Rotation;
    }

    /// <summary>
    /// Turns the offset from the centre and leaves the centre fixed. With the centre at (0, 1, 0)
    /// and the part at (0, 0, 0), half a turn about X sends the offset (0, -1, 0) to (0, 1, 0), and
    /// the part to (0, 2, 0).
    /// </summary>
    public static void UpdatePosition(Vector3 rotationCenter, Transform transform, Quaternion rotation) =>
        transform.Position = rotationCenter + rotation * (transform.Position - rotationCenter);

    public static void RotateXAxis(GeneratedElement? element, float angle)
    {
        if (element is not null)
            RotateAbout(element, angle, Vector3.Right);
    }

    public static void RotateYAxis(GeneratedElement element, float angle, bool skipInit = false) =>
        RotateAbout(element, angle, Vector3.Up, skipInit);

    public static void RotateZAxis(GeneratedElement element, float angle) =>
        RotateAbout(element, angle, Vector3.Forward);

    public static void RotateX(IEnumerable<GeneratedElement> elements, float angle) =>
        RotateEach(elements, angle, Vector3.Right);

    public static void RotateY(IEnumerable<GeneratedElement> elements, float angle) =>
        RotateEach(elements, angle, Vector3.Up);

    public static void RotateZ(IEnumerable<GeneratedElement> elements, float angle) =>
        RotateEach(elements, angle, Vector3.Forward);

    private static void RotateEach(IEnumerable<GeneratedElement> elements, float angle, Vector3 axis)
    {
        foreach (var element in elements)
            if (CanTurn(element))
                RotateAbout(element, angle, axis);
    }

    // Only an invisible group stands for the model's orientation; a visible top shape may be turned any way.
    private static void RotateAbout(GeneratedElement element, float angle, Vector3 axis, bool skipInit = false)
    {
        if (!HasTopParent(element))
            return;
        var top = element.TopParent!;
        // When this holds, the axis is taken as local to the top and converted to world space;
        // otherwise it is used as a world axis. During flower generation, X follows the top even
        // when the top is visible.
        var followsModel =
            top.PrefabType is PrefabType.Invisible or PrefabType.Undefined
            || (axis == Vector3.Right && GamesManager.Instance.IsFlowerGeneration);
        Rotate(element, angle, followsModel ? top.GameObject1.Transform.TransformDirection(axis) : axis, skipInit);
    }

    /// <summary>
    /// Stores the top it finds on the element, so later calls skip the lookup. RotateAbout relies
    /// on a true result before it reads TopParent.
    /// </summary>
    private static bool HasTopParent(GeneratedElement element)
    {
        // A copied model's parts have not been told their top yet.
        if (element.TopParent is null && element.GetTopParentElement(false, out var top))
            element.TopParent = top;
        if (element.TopParent is null)
            topParentError.Report($"Unexpected null TopParent for {element.Id}");
        return element.TopParent is not null;
    }
}
