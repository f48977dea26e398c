namespace Corvane.World.Placement;

/// <summary>Finds where the groups of a new world go: the first ones near the middle, later ones further out.</summary>
public static class ItemsPositionFinder
{
    public const int MaxTryNumbers = 3;

    private static readonly float[] GroupMargins = [0.4f, 0.32f, 0.24f, 0.17f, 0.1f, 0.4f];

    public static float GetOutOfTerrainMargin(int groupIndex) =>
        groupIndex < GroupMargins.Length ? GroupMargins[groupIndex] : 0.04f;

    public static Vector3? FindFirstItemPosition(int groupIndex)
    {
        var borders = RandomInstantiator.GetBordersFromQuarter(groupIndex, GetOutOfTerrainMargin(groupIndex), 0);
        return RandomInstantiator.Instance.GetRandomFreePosition(borders, 4, out var position) ? position : null;
    }

    public static Vector3? GetNextPosition(Vector3 modelSize, float modelSizeFloat, Vector3 lastPosition) =>
        FindNear(lastPosition, modelSize, candidate => FindFreeGround(candidate, modelSizeFloat, 6, mustBeFlat: false));

    /// <summary>Tries a few spots round a position until one gives a ground point.</summary>
    public static Vector3? FindNear(Vector3 lastPosition, Vector3 modelSize, Func<Vector3, Vector3?> findGround)
    {
        for (int attempt = 0; attempt < MaxTryNumbers; attempt++)
            if (
                RandomNearbyPositionComputer.ComputeNextNearbyPosition(lastPosition, modelSize, out var candidate)
                && findGround(candidate) is { } ground
            )
                return ground;
        return null;
    }

    /// <summary>The ground under a point, when it is well inside the terrain, off the centre axes and bare.</summary>
    public static Vector3? FindFreeGround(Vector3 position, float modelSize, float distanceToAxes, bool mustBeFlat)
    {
        if (!TerrainPositionHelper.IsGoodPosition(position, modelSize, distanceToAxes))
            return null;
        var helper = TerrainPositionHelper.Instance;
        bool isFound = helper.IsInTerrainAndNotOnAnElement(position, out bool isBare, out var ground);
        return isFound && isBare && (!mustBeFlat || helper.IsFlatAreaElevationZero(ground)) ? ground : null;
    }
}
