/*
 * Finds the point where a push lands from the element's centre and its upright size, and draws
 * pushes as short-lived debug lines. The directions come from ReactionElementDirectionComputer,
 * the force and the line scale from the shared tuning data. Drawing applies no force to the
 * elements.
 */
namespace Corvane.Dominos.Reaction;

/// <summary>Where an element is pushed, and diagnostic drawings of the pushes.</summary>
public static class ReactionForcesComputer
{
    private const float LineSeconds = 1;

    private static TestDataMB Tuning => TestDataMB.Instance;

    /// <summary>Half the element's upright size above its centre, whatever its tilt; the direction does not move it.</summary>
    public static Vector3 ComputePositionWhereToPush(GeneratedElement element, Vector3 forwardDirection) =>
        element.GameObject1.Transform.Position + Vector3.Up * (ComputeVerticalSize(element) * 0.5f);

    /// <summary>The element's size along the axis of its own that stands upright.</summary>
    public static float ComputeVerticalSize(GeneratedElement element)
    {
        // The shared helper is set to world before its transform is passed on as the reference for
        // the upright axis.
        var helper = TransformHelper.Instance;
        helper.InitToWorld();
        NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxisBasedOnTopElement(
            element,
            DimensionType.Y,
            helper.GetTransform(),
            out var dimension,
            out _,
            forceCompute: false,
            showDimensions: false
        );
        // Measures along the axis found for Y, so a tilted element counts by the side now
        // standing: a size of 2 puts the push point 1 above the centre.
        return element.GetStandardWorldScaleOnDimension(dimension);
    }

    public static void DrawLine(GeneratedElement element, Vector3 point, Vector3 force) =>
        DebugLines.Draw(point, point + Tuning.AutoHelpForceSizeCoeff * force, Color.Red, LineSeconds);

    public static void DisplayHelpForce(GeneratedElement element)
    {
        var forward = ReactionElementDirectionComputer.ComputeForwardDirection(element);
        DrawLine(element, ComputePositionWhereToPush(element, forward), forward * Tuning.AutoForce);
    }

    /// <summary>
    /// Loops over a copy of the elements, so a change to the collection while drawing cannot break
    /// the enumeration.
    /// </summary>
    public static void DisplayAllElementsHelpForces()
    {
        foreach (var element in GeneratedElementsManager.Instance.Elements.Values.ToList())
            DisplayHelpForce(element);
    }

    /// <summary>
    /// Leaves AutoForce out, unlike the red help line, so the length does not show the push's
    /// strength.
    /// </summary>
    public static void DrawDirectionLine(GeneratedElement element)
    {
        var start = element.GO1Position();
        var direction = ReactionElementDirectionComputer.ComputeForwardDirection(element);
        DebugLines.Draw(start, start + direction * Tuning.AutoHelpForceSizeCoeff, Color.Green, LineSeconds);
    }
}
