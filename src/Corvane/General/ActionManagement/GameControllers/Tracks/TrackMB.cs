namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>The settings of a generated cube track, on the object that holds the track.</summary>
public sealed class TrackMB : BaseBehaviour
{
    /// <summary>Its children are the track's checkpoints, in order.</summary>
    public SceneObject? CheckpointsContainer { get; set; }

    /// <summary>The cubes on each side of the square grid.</summary>
    public int NbCubesSide { get; set; } = 39;

    public float CubeSide { get; set; } = 5;
    public float CubeHeight { get; set; } = 2;

    /// <summary>Room for an uneven grid; the grid is laid flat.</summary>
    public float yVariation { get; set; } = 0.02f;

    /// <summary>Holds the track's path.</summary>
    public BezierPathHolderMB? PathHolder { get; set; }

    /// <summary>The spacing along the path of the points under which cubes are knocked out.</summary>
    public float DeleteCubeSpacing { get; set; } = 0.01f;

    /// <summary>Cubes are knocked out this many track widths to each side of the path.</summary>
    public float DeleterSideCoeff { get; set; } = 1.3f;

    public float SideTrackDecorationSpacing { get; set; } = 2;
    public float SideTrackDecorationSpacing2 { get; set; } = 30;
    public Vector3 DecorationSize { get; set; } = new(2, 0.2f, 6);
    public Vector3 DecorationSize2 { get; set; } = new(10, 0.5f, 2);

    /// <summary>How far to each side of the path the decorations stand.</summary>
    public float TrackWidth { get; set; } = 6;

    public SceneObject? CarGo { get; set; }

    /// <summary>The car starts this much above its start position, so that it drops onto its wheels.</summary>
    public float CarInitialY { get; set; } = 0.5f;

    public Vector3 CarInitialPosition { get; set; } = new(4.6f, 62.2f, 82.3f);
}
