/*
 * Walks the track's path twice, at a close and at a wide spacing, and sets a pair of pooled
 * objects at each point, one on each side. Points and rotations come from the path builder, so the
 * path must be laid first; without one, its length is zero and only the empty container is made.
 * Each object is then named, coloured, parented and posed in turn.
 */
using System.Globalization;

namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>Lines both sides of the track's path with coloured blocks: red on the right, blue on the left.</summary>
public sealed class TracksDecorator
{
    /// <summary>
    /// Read once, when the instance is first asked for, and kept from then on; later changes to
    /// this component's settings still count at the next run.
    /// </summary>
    private readonly TrackMB trackMB = TracksGenerator.Instance.TrackMB;

    public static TracksDecorator Instance => field ??= new();

    /// <summary>A close row of flat blocks, and a sparse row of posts.</summary>
    public void CreateDecorationsFollowingTheTrack(Transform trackTransform)
    {
        var container = CreateDecorationsParent(trackTransform);
        var builder = TracksPathBuilder.Instance;
        var positions = builder.GetTrackPositions(trackMB.SideTrackDecorationSpacing, out var rotations);
        // Positions and rotations share an index. On a path 100 long, a spacing of 2 gives 50
        // points and so 100 blocks; a spacing of 30 gives points at 0, 30, 60 and 90, so 8 posts.
        for (var i = 0; i < positions.Count; i++)
            CreateDecoration(positions[i], rotations[i], i, container, false);
        positions = builder.GetTrackPositions(trackMB.SideTrackDecorationSpacing2, out rotations);
        for (var i = 0; i < positions.Count; i++)
            CreateDecoration(positions[i], rotations[i], i, container, true);
    }

    public SceneObject CreateDecorationsParent(Transform trackTransform) =>
        GOPooler.Instance.GetEmptyObject("SideDecorations", Constants.TrackLayerId, trackTransform);

    /// <param name="isPrefab">The sparse row of posts, rather than the close row of blocks.</param>
    public void CreateDecoration(
        Vector3 position,
        Quaternion rotation,
        int i,
        SceneObject sideDecorationsParentGO,
        bool isPrefab
    )
    {
        CreateSideDeco(position, rotation, i, sideDecorationsParentGO, isPrefab, true);
        CreateSideDeco(position, rotation, i, sideDecorationsParentGO, isPrefab, false);
    }

    public void CreateSideDeco(
        Vector3 position,
        Quaternion rotation,
        int i,
        SceneObject sideDecorationsParentGO,
        bool isPrefab,
        bool isRightSide
    )
    {
        // When the pool gives nothing, this side is skipped and the row goes on.
        if (GetPrefab(isPrefab) is not { } decoration)
            return;
        // Names are not unique: both sides of a point share a number, and the second row counts
        // from 000 again.
        decoration.Name = "Decoration" + i.ToString("D3", CultureInfo.InvariantCulture);
        decoration.Layer = Constants.TrackLayerId;
        ColorHelpers.SetColor(decoration, GetColor(isRightSide));
        UpdateTransform(
            decoration.Transform,
            sideDecorationsParentGO.Transform,
            position,
            rotation,
            isRightSide,
            isPrefab
        );
    }

    public SceneObject? GetPrefab(bool isPrefab) =>
        GOPooler.Instance.GetGameObject(
            isPrefab ? PrefabType.Cylinder : PrefabType.Cube,
            Constants.UIButtonsLayerId,
            true
        );

    public void UpdateTransform(
        Transform transform,
        Transform parentTransform,
        Vector3 position,
        Quaternion rotation,
        bool isRightSide,
        bool isPrefab
    )
    {
        transform.SetParent(parentTransform);
        // The rotation must be set before the position, since the step to the side follows the
        // block's own axes.
        transform.Rotation = rotation;
        SetPosition(transform, position, isRightSide);
        transform.LocalScale = GetSize(isPrefab);
    }

    /// <summary>On the path, then out to the side along the block's own up axis, which the path turns sideways.</summary>
    public void SetPosition(Transform transform, Vector3 position, bool isRightSide)
    {
        transform.Position = position;
        transform.Translate(new Vector3(0, isRightSide ? trackMB.TrackWidth : -trackMB.TrackWidth, 0));
    }

    public Color GetColor(bool isRightSide) => isRightSide ? new Color(1, 0, 0, 1) : new Color(0, 0, 1, 1);

    /// <summary>
    /// Sizes are in the block's turned axes: X is height, Y thickness across the path, Z length
    /// along it. Blocks 6 long every 2 units therefore overlap into a continuous edge.
    /// </summary>
    public Vector3 GetSize(bool isPrefab) => isPrefab ? trackMB.DecorationSize2 : trackMB.DecorationSize;
}
