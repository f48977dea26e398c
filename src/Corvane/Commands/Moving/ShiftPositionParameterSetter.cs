/*
 * Turns a drag into a new centre for each element. The depth of the first selected element is
 * measured at construction, and GetNewValue hands that same depth to the subclass for every
 * element. The centre that comes back is offered as the new value, and AfterDo runs once the base
 * class has moved the element.
 */
namespace Corvane.Commands.Moving;

/// <summary>Pushes elements by a drag, scaled by their distance from the camera so that they follow the finger.</summary>
public abstract class ShiftPositionParameterSetter(Vector2 amount) : PositionSetter
{
    private const float AmountCoeff = 2.5e-7f;
    public const float DepthPower = 1.2f;

    // Taken once, before the first element has moved.
    private readonly float? selectionDepth = MeasureSelectionDepth();

    protected static InGameManagerMB Tuning => ScenesManager.Instance.InGameManagerMB;

    public override bool GetNewValue(GeneratedElement element)
    {
        if (!amount.IsValid)
            return Refuse($"amount is Nan {amount}");
        // Either the depth could not be measured or the subclass turned the move down; both leave
        // the element in place without a Refuse message.
        if (selectionDepth is not { } depth || ComputeNewRealCenterInWorldSpace(element, depth) is not { } center)
            return false;
        if (!center.IsValid)
            return Refuse($"Cannot compute new value. newRotationCenterInWorldSpace is Nan {center}");
        UpdateRotationsAndDepthButtonsPositionsExecutor.NeedCenterViewOnDraggedElement = true;
        return Offer(new(center, AppliesToChildren));
    }

    /// <summary>
    /// Tests the largest single coordinate, not the distance: with a limit of 500, (0, -501, 0) is
    /// too far but (400, 400, 400) is not.
    /// </summary>
    protected static bool IsTooFar(GeneratedElement element, Vector3 center, float limit)
    {
        var isTooFar = Vector3.Abs(center).MaxComponent > limit;
        if (isTooFar)
            Log.Info($"newRotationCenterInWorldSpace : {center} for : {element.Id} would be too far");
        return isTooFar;
    }

    /// <summary>Where the drag puts the element; null leaves it where it is.</summary>
    protected abstract Vector3? ComputeNewRealCenterInWorldSpace(GeneratedElement element, float depth);

    /// <summary>
    /// Only the horizontal part of the drag counts. The power makes the step grow faster than the
    /// depth: twice the depth gives about 2.3 times that factor.
    /// </summary>
    protected float GetCoeffedAmount(float depth) =>
        Tuning.ShiftDepthCoeffCurve.Evaluate(depth)
        * amount.X
        * MathF.Pow(depth, DepthPower)
        * ScreenOrientationC.ScreenSideAverageSize
        * AmountCoeff;

    protected override void AfterDo(GeneratedElement element) =>
        AimingObjectManager.Instance.ShiftAimPositionToTheRight(element.RealCenterWorldPosition);

    /// <summary>
    /// Gives null for a negative depth too, since raising one to a fractional power would yield
    /// NaN.
    /// </summary>
    private static float? MeasureSelectionDepth()
    {
        if (SelectedElements.Instance.GetFirstSelectedElement() is not { } element)
            Log.Error("Unexpected no selected elements");
        else if (!ObjectSelector.Instance.GetZDepth(true, out var depth, element))
            Log.Warning($"cancel for elementId: {element.Id}");
        else if (depth >= 0)
            return depth;
        return null;
    }
}
