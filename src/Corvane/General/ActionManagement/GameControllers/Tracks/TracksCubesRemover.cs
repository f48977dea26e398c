namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>Knocks a road out of the cube grid along the track's path, a block of two by two cubes under each point.</summary>
public sealed class TracksCubesRemover
{
    /// <summary>The track's layer alone.</summary>
    public const int layerMask = 1 << Constants.TrackLayerId;

    /// <summary>The rays start this high, above anything on the track.</summary>
    private const float RayStartHeight = 205;

    private Transform deleterHelperTransform = null!;

    public static TracksCubesRemover Instance => field ??= new();

    private static TrackMB TrackMB => TracksGenerator.Instance.TrackMB;

    public void RemoveCubesToMakeAPath(Transform trackTransform)
    {
        var positions = TracksPathBuilder.Instance.GetTrackPositions(TrackMB.DeleteCubeSpacing, out var rotations);
        var helper = GOPooler.Instance.GetEmptyObject("DeleterHelper", Constants.UIButtonsLayerId);
        deleterHelperTransform = helper.Transform;
        for (var i = 0; i < positions.Count; i++)
        {
            HitAndDelete(positions[i]);
            HitAndDelete(GetPosition(positions[i], rotations[i], true));
            HitAndDelete(GetPosition(positions[i], rotations[i], false));
        }
        helper.DestroyNow();
    }

    /// <summary>Out to one side of the path, along the helper's own up axis, which the path turns sideways.</summary>
    public Vector3 GetPosition(Vector3 position, Quaternion quaternion, bool isRightSide)
    {
        deleterHelperTransform.SetPose(position, quaternion);
        float side = TrackMB.TrackWidth * TrackMB.DeleterSideCoeff;
        deleterHelperTransform.Translate(new Vector3(0, isRightSide ? side : -side, 0));
        return deleterHelperTransform.Position;
    }

    /// <summary>
    /// The cube under a point goes, with its neighbours further along the grid. What the ray hits of the track that
    /// is not a grid cube, a decoration or a container, is left standing.
    /// </summary>
    public void HitAndDelete(Vector3 position)
    {
        if (
            !PhysicsWorld.Raycast(
                ComputeUsedPosition(position),
                Vector3.Down,
                out var hit,
                float.PositiveInfinity,
                layerMask
            ) || hit.Object.Get<TrackCubeMB>() is not { } cube
        )
            return;
        int n = TracksManager.Instance.NbCubesSide;
        SceneObject?[] sideCubes = [GetRightElement(cube, n), GetForwardElement(cube, n), GetDiagonalElement(cube, n)];
        hit.Object.DestroyNow();
        foreach (var side in sideCubes)
        {
            if (side.Exists())
                side.DestroyNow();
        }
    }

    public Vector3 ComputeUsedPosition(Vector3 position) => position with { Y = RayStartHeight };

    private static SceneObject? GetRightElement(TrackCubeMB cube, int n) =>
        TracksManager.Instance.GetCube(Math.Min(cube.x + 1, n - 1), cube.z);

    private static SceneObject? GetForwardElement(TrackCubeMB cube, int n) =>
        TracksManager.Instance.GetCube(cube.x, Math.Min(cube.z + 1, n - 1));

    private static SceneObject? GetDiagonalElement(TrackCubeMB cube, int n) =>
        TracksManager.Instance.GetCube(Math.Min(cube.x + 1, n - 1), Math.Min(cube.z + 1, n - 1));
}
