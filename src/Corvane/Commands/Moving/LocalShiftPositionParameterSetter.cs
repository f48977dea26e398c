namespace Corvane.Commands.Moving;

/// <summary>Slides elements along a world axis or one of their own, measured from where the drag began.</summary>
public sealed class LocalShiftPositionParameterSetter(Vector2 amount, DimensionType dimensionType)
    : ShiftPositionParameterSetter(amount)
{
    private const float MaxDistance = 10000;
    private const float ReferenceScreenHeight = 1800;
    private const int Decimals = 3;

    private static ErrorOnce missingDimensionError;

    public override string GetIsSimilarActionString() => base.GetIsSimilarActionString() + dimensionType;

    protected override Vector3? ComputeNewRealCenterInWorldSpace(GeneratedElement element, float depth)
    {
        var isGlobal = MoveElementsReferentielManager.Instance.IsGlobalTranslateAndIsInMoveElement();
        var dimension = isGlobal ? dimensionType : element.DimensionType;
        if (dimension == DimensionType.Undefined)
        {
            missingDimensionError.Report($"Undefined DimensionType for element {element.Id}");
            return null;
        }
        var axis = DimensionsManager.Instance.GetV(dimension);
        var direction = isGlobal ? axis : element.GameObject1.Transform.Rotation * axis;
        var center = Vector3Helpers.RoundValues(
            element.RealCenterWorldPositionAtDragStart + direction * ComputeLength(depth),
            Decimals
        );
        if (
            !IsWithinReach(element, center)
            || !SnapHelper.SnapIfNeeded(center, element.StandardWorldScale, element.WorldAngle, out center)
        )
            return null;
        return MoveElementsReferentielManager.Instance.IsGlobalTranslate
            ? DimSnaper.SnapValue(center, DimensionsManager.GetDimensions(dimension), false)
            : center;
    }

    private static bool IsWithinReach(GeneratedElement element, Vector3 center)
    {
        if (
            Vector3.Distance(center, element.RotationCenterWorldPositionAtDragStart) > MaxDistance
            || IsTooFar(element, center, MaxDistance)
        )
            return false;
        if (MainCameraHelpers.GetLocalZ(center) >= 0)
            return true;
        Log.Info($"newRotationCenterInWorldSpace : {center} for : {element.Id} would be behind the camera");
        return false;
    }

    // By the depth at the start: the present one depends on the last step, and would make a move into the distance jitter.
    // A selection whose middle was behind the camera then, as a shape is when its arrows stand on a pivot far in front
    // of it, had no depth to go by, and a power of that one is not a number: the present depth, which is in front of
    // the camera once the view has turned to it, serves instead.
    private float ComputeLength(float presentDepth)
    {
        var startDepth = MoveElementsExecutor.SelectionDepthAtStart;
        var depth = startDepth >= 0 ? startDepth : presentDepth;
        return MathF.Pow(MoveSpeeds.GetUsedCoeff(depth), Tuning.ButtonOnMoveTranslateDepthPowerCoeff)
            * GetCoeffedAmount(depth)
            * Tuning.ButtonOnMoveTranslateCoeff
            * ReferenceScreenHeight
            / Screen.Height;
    }
}
