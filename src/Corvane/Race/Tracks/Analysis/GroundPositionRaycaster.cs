namespace Corvane.Race.Tracks.Analysis;

/// <summary>Puts a point of the racing line down on the ground or on the elements that the track is built of.</summary>
public static class GroundPositionRaycaster
{
    public const float YUpShift = 3;
    public const float MaxDistance = 6;

    /// <summary>Keeps the line just clear of the surface, so that it shows over it and rays from it start outside.</summary>
    private const float AboveGround = 0.08f;

    /// <summary>Over nothing the position comes back as it was, and false.</summary>
    public static bool RaycastPositionOnTheGround(
        Vector3 originalPosition,
        float yUpShift,
        float maxDistance,
        out Vector3 foundPosition,
        out HitTerrainContactInfo hitTerrainContactInfo
    )
    {
        bool isFound = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            originalPosition,
            true,
            out hitTerrainContactInfo,
            yUpShift,
            maxDistance
        );
        foundPosition = isFound ? hitTerrainContactInfo.TerrainPosition + AboveGround * Vector3.Up : originalPosition;
        return isFound;
    }

    public static bool RaycastPositionOnTheGround(Vector3 originalPosition, out Vector3 foundPosition) =>
        RaycastPositionOnTheGround(originalPosition, YUpShift, MaxDistance, out foundPosition, out _);
}
