/*
 * Blocks the floors under a box and frees them when the box moves, changes or is disabled. Changes
 * only mark the obstacle as stale; NavWorld.Carved later calls Recarve, which lifts the old hole
 * before cutting a new one. With CarvesOnlyWhenStationary, a noticeable move leaves the surface
 * uncut until SettleIfStill finds that the box has come to rest.
 */
namespace Corvane.Engine.Navigation;

/// <summary>A box that cuts a hole in the surface where it stands.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>How long a moved obstacle must stand still before it carves again.</summary>
    private const float SettlingTime = 0.5f;
    private const float NoticeableMove = 0.1f;
    private const float CheckPeriod = 0.1f;

    /// <summary>
    /// Indices into the floors of _grid, so they must be restored on that grid before it is
    /// replaced.
    /// </summary>
    private readonly List<int> _carved = [];
    private NavGrid? _grid;
    private Aabb? _lastPlace;
    private float _stillFrom;
    private bool _isMoving;

    /// <summary>In the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's space.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public bool Carves
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool CarvesOnlyWhenStationary
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// Runs while NavWorld.Carved enumerates StaleObstacles, so nothing in here may add to that
    /// set.
    /// </summary>
    internal void Recarve(NavGrid? grid)
    {
        var matrix = PhysicsMaths.Thickened(
            Matrix4x4.CreateScale(Size / 2) with { Translation = Center } * Transform.WorldMatrix,
            Transform.Rotation
        );
        var box = new Piece(BoxForm.Unit, matrix);
        NoteMovement(box.Bounds);
        _grid?.Restore(_carved);
        _grid = IsLive && Carves && !_isMoving && PhysicsMaths.IsSound(matrix) ? grid : null;
        _grid?.Carve(box, _carved);
    }

    protected override void OnEnable()
    {
        (_lastPlace, _isMoving) = (null, false);
        NavWorld.Current.Obstacles.Add(this);
        Transform.Changed += Invalidate;
        Invalidate();
    }

    protected override void OnDisable()
    {
        NavWorld.Current.Obstacles.Remove(this);
        NavWorld.Current.StaleObstacles.Remove(this);
        Transform.Changed -= Invalidate;
        Recarve(null);
    }

    private void NoteMovement(Aabb place)
    {
        // Without a last place, the present one counts as unmoved. It is replaced only after a
        // noticeable move, so slow drift adds up: three shifts of 0.04 make 0.12 and count.
        var last = _lastPlace ??= place;
        if (last.Min.IsNear(place.Min, NoticeableMove) && last.Max.IsNear(place.Max, NoticeableMove))
            return;
        (_lastPlace, _stillFrom) = (place, GameTime.Now);
        if (_isMoving || !CarvesOnlyWhenStationary || !IsLive)
            return;
        _isMoving = true;
        CallRepeatedly(CheckPeriod, CheckPeriod, SettleIfStill);
    }

    private void SettleIfStill()
    {
        // Takes in pending moves first, which may renew _stillFrom; otherwise a box that moves
        // while nobody queries the grid would seem still.
        NavWorld.Current.Carved();
        if (GameTime.Now - _stillFrom < SettlingTime)
            return;
        CancelCall(SettleIfStill);
        _isMoving = false;
        Invalidate();
    }

    /// <summary>
    /// Forgetting the last place keeps a new size or centre from being taken for a movement.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        (setting, _lastPlace) = (value, null);
        Invalidate();
    }

    private void Invalidate()
    {
        // An obstacle that is not live needs no mark, as OnEnable invalidates it again.
        if (IsLive)
            NavWorld.Current.StaleObstacles.Add(this);
    }
}
