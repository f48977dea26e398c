namespace Corvane.Helpers.Geometry;

/// <summary>Angles between positions and directions, in degrees.</summary>
public static class AngleVector3Helpers
{
    private const float ShortestDirection = 0.01f;

    /// <summary>The angle at <paramref name="middleArcPosition"/>, from 0 to 180.</summary>
    public static float ComputeAngle(Vector3 position1, Vector3 position2, Vector3 middleArcPosition) =>
        Vector3.Angle(middleArcPosition - position1, middleArcPosition - position2);

    /// <summary>From 0 to 360, clockwise from the world's forward axis as seen from above. The direction is not flattened.</summary>
    public static float GetAngleComparedToWorld(Vector3 comparedForwardDirection)
    {
        if (Vector3Helpers.IsNull(comparedForwardDirection, ShortestDirection))
            return 0;

        float angle = Vector3.Angle(comparedForwardDirection, Vector3.Forward);
        return comparedForwardDirection.X < 0 ? 360 - angle : angle;
    }

    public static float GetAngleComparedToWorld(Quaternion comparedRotation) =>
        GetAngleComparedToWorld(comparedRotation * Vector3.Forward);
}
