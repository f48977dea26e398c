namespace Corvane.Race.Tracks.Analysis.Sections;

// The walker's changes of way: at the end of a piece, onto a side road, and along an oblique piece.
public sealed partial class AIAlternativePathFromGroundComputer
{
    /// <summary>A side road lies level with the piece under the walker, within this height.</summary>
    private const float SideRoadLevelTolerance = 0.13f;

    /// <summary>The side road is looked for this far beyond the edge of the piece.</summary>
    private const float SideRoadMargin = 0.1f;

    /// <summary>An oblique piece lies tipped over on one side when its angles fall within these windows.</summary>
    private const float TippedAngle = 270;

    private const float QuarterTurn = 90;
    private const float AngleWindow = 5;

    private void SetDirection(Vector3 direction)
    {
        _currentDirection = direction;
        var helper = TransformHelper.Instance;
        helper.InitPosition(_currentPosition);
        helper.LookAt(_currentPosition + _currentDirection, Vector3.Up);
        _sideDirection = helper.GetRightDirection();
    }

    /// <summary>Turns the walking direction about the walker's own up axis.</summary>
    private void TurnBy(float degrees) => SetDirection(Turned(_currentDirection, degrees));

    private Vector3 Turned(Vector3 direction, float degrees)
    {
        var helper = TransformHelper.Instance;
        helper.InitPosition(_currentPosition);
        helper.LookAt(_currentPosition + direction, Vector3.Up);
        helper.RotateY(degrees);
        return helper.GetForwardDirection();
    }

    /// <summary>At the end of a piece that lies across the way: a quarter turn towards the target, onto its middle.</summary>
    private void TurnBy90Degrees(int angle, GeneratedElement element, Vector3 targetDirection)
    {
        TurnBy(angle >= 0 ? QuarterTurn : -QuarterTurn);
        if (
            !_pieceDetector.DetectPathCenterPosition(
                _testData,
                _currentPosition,
                _currentDirection,
                _sideDirection,
                element,
                true,
                targetDirection,
                out _,
                out var middle,
                out _
            )
        )
            return;
        _currentPosition = middle;
        (_isAllowedToDetectSidePath, _remainingStepToWait) = (false, StepsWithoutSideRoads);
        _alternativePath.Add(_currentPosition);
    }

    /// <summary>A piece level with this one just beyond its edge, on the target's side, is a road to take.</summary>
    private void DetectSidePath(int angle, float sizeInSideDirection, GeneratedElement element, Vector3 targetDirection)
    {
        int sign = angle >= 0 ? 1 : -1;
        var probed =
            _currentPosition + _currentDirection + _sideDirection * ((SideRoadMargin + sizeInSideDirection / 2) * sign);
        if (!ProbeFloor(probed, false, out var sidePosition, out var sideElement))
            return;
        if (sideElement.Id == element.Id)
        {
            Log.Error("Unexpected is same hitElement: " + sideElement.Id);
            return;
        }
        if (Math.Abs(sidePosition.Y - _currentPosition.Y) >= SideRoadLevelTolerance)
            return;

        var turned = Turned(_currentDirection, sign * QuarterTurn);
        var axis = TransformHelpers.GetDirectionOnDimension(
            sideElement.GameObject1.Transform,
            ElementOrientationPathPositionDetector.GetDimensionType(sideElement, turned)
        );
        SetDirection(Vector3.Dot(axis, targetDirection) < 0 ? -axis : axis);
        if (
            _pieceDetector.DetectPathCenterPosition(
                _testData,
                sidePosition,
                _currentDirection,
                _sideDirection,
                sideElement,
                true,
                targetDirection,
                out _,
                out var middle,
                out _
            ) && _testData.UseCentralPosition
        )
        {
            _currentPosition = middle;
            _alternativePath.Add(_currentPosition);
        }
    }

    /// <summary>
    /// On an oblique piece the walker turns along its slant and stops keeping to the middle; stepping off it, it
    /// turns back.
    /// </summary>
    private void HandleObliqueCase(GeneratedElement element)
    {
        if (_isObliqueCase)
        {
            TurnBy(-_obliqueAngle);
            _shouldCenterPosition = true;
        }
        if (element.PrefabType != PrefabType.ObliqueCube_2)
        {
            _isObliqueCase = false;
            return;
        }
        var angles = element.GameObject1.Transform.EulerAngles;
        float sign =
            IsNear(angles.X, TippedAngle) && (IsNear(angles.Y, QuarterTurn) || IsNear(angles.Y, TippedAngle)) ? 1 : -1;
        ElementOrientationPathPositionDetector.ComputeDimensionTypesAndSizes(
            _currentDirection,
            _sideDirection,
            element,
            out float sideSize,
            out _,
            out float forwardSize,
            out _
        );
        _obliqueAngle = sign * _testData.ObliqueAngle / MathF.Pow(forwardSize / sideSize, _testData.ObliquePower);
        TurnBy(_obliqueAngle);
        (_shouldCenterPosition, _isObliqueCase) = (false, true);
    }

    private static bool IsNear(float angle, float window) =>
        window - AngleWindow < angle && angle < window + AngleWindow;
}
