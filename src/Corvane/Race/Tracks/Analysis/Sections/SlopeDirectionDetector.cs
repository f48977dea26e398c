namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>Finds the fall line of the ground under a point: the way straight up or down its slope.</summary>
public sealed class SlopeDirectionDetector
{
    private const float RayUpShift = 3;
    private const float RayLength = 6;

    /// <summary>Below this, the ground is taken to be flat.</summary>
    private const float FlatGroundLimit = 0.05f;

    /// <summary>A fall line that rises or falls by 30 degrees or more is a wall, not a slope to drive.</summary>
    private const float SteepestSlopeDot = 0.5f;

    private TestDataMB _testData = TestDataMB.Instance;

    /// <param name="previousPosition">Not needed: the slope is read from the ground itself.</param>
    public bool DetectSlopeDirection(
        TestDataMB testData,
        Vector3 currentPosition,
        Vector3 previousPosition,
        bool isGoingUp,
        out Vector3 slopeDirection
    )
    {
        _testData = testData;
        slopeDirection = Vector3.Zero;
        GetGroundNormal(currentPosition, out var groundNormal);
        // On a slope, up minus the ground's normal points uphill.
        var uphill = (Vector3.Up - groundNormal) * isGoingUp.ToSign();
        if (uphill.Length() <= FlatGroundLimit)
        {
            if (!Constants.SkipAIDetectionErrorMessages)
                Log.Error(
                    $"Could not compute slope direction. slopeDirectionMagnitude: {uphill.Length()} groundNormal {groundNormal} currentPosition: {currentPosition}"
                );
            return false;
        }
        if (!GroundPositionRaycaster.RaycastPositionOnTheGround(currentPosition + uphill.Normalized, out var along))
        {
            Log.Error("Did not hit for position: " + currentPosition);
            return false;
        }
        slopeDirection = (along - currentPosition).Normalized;
        return IsValidSlopeDirection(slopeDirection);
    }

    public bool IsValidSlopeDirection(Vector3 slopeDirection) =>
        Math.Abs(Vector3.Dot(slopeDirection.Normalized, Vector3.Up)) < SteepestSlopeDot;

    /// <summary>The normal of the ground under a point; without ground, straight up.</summary>
    public static bool GetGroundNormal(Vector3 currentPosition, out Vector3 groundNormal)
    {
        if (
            TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
                currentPosition,
                true,
                out var contact,
                RayUpShift,
                RayLength
            )
        )
        {
            groundNormal = contact.RaycastHit.Normal;
            return true;
        }
        Log.Error("Unexpected no hit on current position: " + currentPosition);
        groundNormal = Vector3.Up;
        return false;
    }
}
