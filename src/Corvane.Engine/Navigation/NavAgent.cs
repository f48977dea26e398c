namespace Corvane.Engine.Navigation;

/// <summary>Walks its object along the baked surface to a destination. It keeps its path after arriving.</summary>
public sealed partial class NavAgent : Component
{
    private NavGrid? _grid;
    private NavSpot? _spot;
    private Vector3 _shownAt;
    private Vector3? _goal;
    private int _nextCorner;
    private int _plannedVersion;
    private float _plannedAt;

    /// <summary>The top speed along the path, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres a second squared.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>The agent ends its walk strictly nearer than this to the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether it slows down ahead of its destination.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>How far above the surface the object's origin is kept.</summary>
    public float BaseOffset { get; set; }

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Agents further apart in height than this pass each other freely.</summary>
    public float Height { get; set; } = 2;

    /// <summary>A stopped agent brakes and waits, and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>In metres a second; setting a value that is not finite has no effect.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = PhysicsMaths.IsSound(value) ? value : field;
    }

    /// <summary>The path being walked, or an invalid one.</summary>
    public NavPath Path { get; private set; } = NavPath.Invalid;
    public NavPathStatus PathStatus => Path.Status;

    /// <summary>Whether the path has corners to walk to.</summary>
    public bool HasPath => Path.Corners.Count > 0;

    /// <summary>Whether the agent is live and has found the surface under or near its object.</summary>
    public bool IsOnSurface => Locate();

    /// <summary>The end of the path; without one, where the agent is.</summary>
    public Vector3 Destination => HasPath ? Path.Corners[^1] : Transform.Position;

    /// <summary>The length of the rest of the path, measured on the level; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (total, from) = (0f, _spot?.Position ?? Transform.Position);
            for (var i = _nextCorner; i < Path.Corners.Count; from = Path.Corners[i++])
                total += PhysicsMaths.Flat(Path.Corners[i] - from).Length();
            return total;
        }
    }

    /// <summary>Plans the way before returning; false, with no path, when the agent or the point is off the surface.</summary>
    public bool SetDestination(Vector3 destination)
    {
        ResetPath();
        if (!Locate())
            return false;
        _goal = destination;
        Plan();
        return HasPath;
    }

    /// <summary>Forgets the path and the destination.</summary>
    public void ResetPath() => (Path, _goal) = (NavPath.Invalid, null);

    protected override void OnEnable() => NavWorld.Current.Agents.Add(this);

    protected override void OnDisable()
    {
        NavWorld.Current.Agents.Remove(this);
        ResetPath();
        (Velocity, _spot) = (Vector3.Zero, null);
    }

    /// <summary>Finds the agent's footing again after a rebake, a move by the game, or an obstacle put on top of it.</summary>
    private bool Locate()
    {
        var grid = IsLive ? NavWorld.Current.Carved() : null;
        var isWhereLeft = _spot is not null && Transform.Position.IsNear(_shownAt, 1e-3f);
        if (isWhereLeft && grid == _grid && grid!.IsFree(_spot!.Value.Floor))
            return true;
        var feet = isWhereLeft ? _spot!.Value.Position : Transform.Position - Vector3.Up * BaseOffset;
        (_grid, _spot, _shownAt) = (grid, grid?.Under(feet), Transform.Position);
        if (_spot is not null)
            Plan();
        return _spot is not null;
    }

    private void Plan()
    {
        if (_goal is { } goal)
            (Path, _nextCorner, _plannedVersion, _plannedAt) = (
                _grid!.Finder.Find(_spot!.Value, goal),
                1,
                _grid.Version,
                GameTime.Now
            );
    }

    private void Show()
    {
        Transform.Position = _spot!.Value.Position + Vector3.Up * BaseOffset;
        _shownAt = Transform.Position;
    }
}
