namespace Corvane.Race.AI.Replays;

/// <summary>
/// The replay's cameras: a spot at each direction sign, taken while the watched racer passes near it, and otherwise
/// a camera that follows the racer from behind or from a side, or turns around it.
/// </summary>
public sealed class RaceReplayerCamerasManager
{
    private const int NoKeyAngle = -1;
    private const int NoSpot = -1;

    // How far a spot stands out of its sign, on the side of the road. At the sign itself the camera stood between the
    // sign's posts, which slide with it along the road: one of them passed through the camera once a second.
    private const float OutOfTheSign = 2.5f;

    // How steeply a spot may look down on the watched racer, as the drop over the level distance. Nearer beneath it the
    // view looks straight down on the car, and spins round as the car passes under: the camera follows the car instead.
    private const float SteepestLookDown = 1;

    // A racer this far below the middle of the road nearest to it across the ground, with nothing beneath it, has
    // fallen off the track into the empty space under it, where the race leaves it falling until it puts it back.
    private const float FallenBelowTheRoad = 1;

    // How far down the ground beneath a racer is looked for.
    private const float GroundDepth = 40;

    // Where the view stands when the track hides a fallen racer from it: this far out beyond the racer, away from the
    // road it left, and this far above that road. Nothing of the track stands out there, between the view and the racer.
    private const float OutBeyondTheFall = 8;
    private const float AboveTheRoadLeft = 4;

    private readonly TestDataMB _testData = TestDataMB.Instance;
    private readonly List<SceneObject> _vCamsGos = [];

    // The hits of the looks taken at every moment the replay shows, below a fallen racer and towards it: kept, so that
    // a fall leaves no list behind at each frame.
    private static readonly List<RayHit> Hits = [];

    // The sign of each spot: its own board, beside the spot, can stand between the spot and a car just below it.
    private readonly List<GeneratedElement> _spotSigns = [];
    private SceneObject? _vCamsContainerGO;

    // The middle of the road that the watched racer fell from, looked at when the replay is left during the fall.
    private SceneObject? _roadLeft;
    private Transform? _followTranform;
    private int _sideAngle;
    private int _cameraFixAngle;
    private bool _isFollowingOnFixSide;
    private bool _wasFollowingPlayer;
    private bool _isOrbiting;

    // While orbiting, the side of the watched racer that the view looks from, in degrees from behind it.
    private float _orbitAngle;

    // The watched racer has fallen off the track: the follow camera stands where it was, still looking at the racer.
    private bool _isHeldOverAFall;

    // The spot that the racer came beneath, left for the follow camera until the racer is out of its reach.
    private int _spotPassedUnder = NoSpot;

    public static RaceReplayerCamerasManager Instance => field ??= new();

    public IReadOnlyList<SceneObject> CameraSpots => _vCamsGos;
    public bool IsFollowingOnFixSide => _isFollowingOnFixSide;
    public bool WasFollowingPlayer => _wasFollowingPlayer;
    public int CameraFixAngle => _cameraFixAngle;

    public void CreateCameras()
    {
        DestroyCameras();
        _vCamsContainerGO = new SceneObject("vCams");
        var signs = TracksDataManager.Instance.GetCurrentTrackDirectionSigns();
        for (var i = 0; i < signs.Count; i++)
        {
            var spot = new SceneObject($"Vcam{i}", _vCamsContainerGO.Transform);
            spot.Transform.Position = SpotOf(signs[i]);
            _vCamsGos.Add(spot);
            _spotSigns.Add(signs[i]);
        }
    }

    /// <summary>Beside where the sign was placed, out of the plane of its board and posts, towards the road.</summary>
    public static Vector3 SpotOf(GeneratedElement sign)
    {
        var placed = DirectionSignsAnimator.Instance.GetPlacedPosition(sign);
        var side = sign.GameObject1.Transform.Right * OutOfTheSign;
        var road = RaceManager.Instance.TrackPoints;
        if (road.Count == 0)
            return placed + side;
        var nearest = road.MinBy(point => Vector3.DistanceSquared(point.MiddlePosition, placed))!.MiddlePosition;
        return Vector3.DistanceSquared(placed + side, nearest) <= Vector3.DistanceSquared(placed - side, nearest)
            ? placed + side
            : placed - side;
    }

    public void DestroyCameras()
    {
        foreach (var spot in _vCamsGos)
            spot.Destroy();
        _vCamsGos.Clear();
        _spotSigns.Clear();
        _vCamsContainerGO?.Destroy();
        _vCamsContainerGO = null;
        _roadLeft = null;
        _wasFollowingPlayer = false;
        _spotPassedUnder = NoSpot;
        _isHeldOverAFall = false;
    }

    public bool IsHeldOverAFall => _isHeldOverAFall;

    public void UpdateTargetedPlayer(Transform player)
    {
        _followTranform = player;
        // A newly watched racer is looked at from behind, and the turn round it starts from there.
        _orbitAngle = 0;
        // The newly watched racer is followed; whether it is down below is seen again at the next moment shown.
        _isHeldOverAFall = false;
    }

    /// <summary>
    /// A racer that fell off the track drops far below the road before the race puts it back. In the race the view
    /// stays up on the road, but the replay's follow camera went down with the racer and looked from under the world,
    /// and stayed there when the replay ended during the fall. While the watched racer is down there the view stands
    /// where it was, looking at it, and follows it again once it is back on the track. A racer falling beside the
    /// track's wall and base was hidden behind them from there, and the view showed the wall and the road: it stands
    /// out beyond the racer instead. Asked at every moment the replay shows.
    /// </summary>
    public void KeepTheViewOverAFall()
    {
        var hasFallen = _followTranform.Exists() && HasFallenOffTheTrack(_followTranform);
        if (hasFallen != _isHeldOverAFall)
        {
            _isHeldOverAFall = hasFallen;
            var cameras = VirtualCameraManager.Instance;
            if (hasFallen)
                cameras.DeactivateVCamFollow();
            else
            {
                // Left during the fall, the view looked at the road; the racer back on it is looked at again.
                LookAt(_followTranform!);
                if (_wasFollowingPlayer)
                    cameras.ReactivateVCamFollow();
            }
        }
        if (_isHeldOverAFall)
            KeepTheFallInSight(_followTranform!);
    }

    private static void KeepTheFallInSight(Transform racer)
    {
        var cameras = VirtualCameraManager.Instance;
        LookAt(racer);
        if (NearestRoad(racer.Position) is not { } road || IsInSight(cameras.GetViewPosition(), racer))
            return;
        var outward = (racer.Position - road.MiddlePosition) with { Y = 0 };
        outward = outward.LengthSquared() > 0 ? Vector3.Normalize(outward) : Vector3.Forward;
        cameras.SetVCamPosition(
            (racer.Position + outward * OutBeyondTheFall) with
            {
                Y = road.MiddlePosition.Y + AboveTheRoadLeft,
            }
        );
    }

    /// <summary>
    /// Leaving the replay while the watched racer is down below brought the boards over what the held view showed, a
    /// racer in the void or the side of the track: the view turns to the road that the racer fell from. Playing on
    /// looks at the racer again.
    /// </summary>
    public void LookAtTheRoadLeft()
    {
        if (!_isHeldOverAFall || !_followTranform.Exists() || _vCamsContainerGO is null)
            return;
        if (NearestRoad(_followTranform.Position) is not { } road)
            return;
        _roadLeft ??= new SceneObject("RoadLeft", _vCamsContainerGO.Transform);
        _roadLeft.Transform.Position = road.MiddlePosition;
        LookAt(_roadLeft.Transform);
    }

    private static void LookAt(Transform target)
    {
        var cameras = VirtualCameraManager.Instance;
        cameras.UpdateLookAt(1, target);
        cameras.UpdateLookAt(2, target);
    }

    /// <summary>Whether nothing but the racer itself stands between a point and the racer.</summary>
    public static bool IsInSight(Vector3 from, Transform racer)
    {
        var toward = racer.Position - from;
        var length = toward.Length();
        if (!(length > 0))
            return true;
        PhysicsWorld.RaycastAll(new Ray(from, toward / length), Hits, length, hitTriggers: false);
        try
        {
            foreach (var hit in Hits)
                if (hit.Object.Transform != racer && !hit.Object.Transform.IsChildOf(racer))
                    return false;
            return true;
        }
        finally
        {
            Hits.Clear();
        }
    }

    /// <summary>The road's point nearest to a position across the ground; null on a track with none.</summary>
    private static TrackPoint? NearestRoad(Vector3 position)
    {
        TrackPoint? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var point in RaceManager.Instance.TrackPoints)
        {
            var distance = new Vector2(
                point.MiddlePosition.X - position.X,
                point.MiddlePosition.Z - position.Z
            ).LengthSquared();
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (point, distance);
        }
        return nearest;
    }

    /// <summary>Whether a racer is well below the road nearest to it, with no ground beneath it.</summary>
    public static bool HasFallenOffTheTrack(Transform racer)
    {
        var position = racer.Position;
        if (NearestRoad(position) is not { } nearest)
            return false;
        if (position.Y > nearest.MiddlePosition.Y - FallenBelowTheRoad)
            return false;
        PhysicsWorld.RaycastAll(new Ray(position, Vector3.Down), Hits, GroundDepth, hitTriggers: false);
        try
        {
            foreach (var hit in Hits)
                if (!hit.Object.Transform.IsChildOf(racer))
                    return false;
            return true;
        }
        finally
        {
            Hits.Clear();
        }
    }

    public void UpdateCameraSelection()
    {
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.CheckIsRacingGame();
            return;
        }
        // Down below, the view stands over the fall: a sign's spot, taken there, looked at the side of the track.
        if (_isHeldOverAFall)
            return;
        if (RaceManager.Instance.RaceUIMB.IsOrbitingReplay)
        {
            KeepOrbiting();
            return;
        }
        if (_isOrbiting)
            KeepBehindTheRacer(!_isFollowingOnFixSide);
        _isOrbiting = false;
        var endRaceCamera = RaceManager.Instance.EndRaceCameraManagerMB;
        if (!endRaceCamera.Exists())
        {
            Log.Error("Unexpected null EndRaceCameraManagerMB");
            return;
        }
        if (endRaceCamera.LookedAtVehicleTopElement is not { } watched)
        {
            Log.Error("Unexpected null LookedAtVehicleTopElement");
            return;
        }
        var position = watched.GO1Position();
        var nearest = GetNearestCameraIndex(position, out var distance);
        var isNear = nearest >= 0 && distance <= _testData.DistanceToFollowPlayer;
        if (!isNear || nearest != _spotPassedUnder)
            _spotPassedUnder = NoSpot;
        if (
            isNear
            && (
                LooksSteeplyDown(_vCamsGos[nearest].Transform.Position, position)
                || IsHiddenBySign(_vCamsGos[nearest].Transform.Position, position, _spotSigns[nearest])
            )
        )
            _spotPassedUnder = nearest;
        if (!isNear || nearest == _spotPassedUnder)
        {
            if (_wasFollowingPlayer)
                return;
            FollowPlayer();
            _wasFollowingPlayer = true;
        }
        else
            UseNearestCameraPositionAsFixedPositionedCamera(nearest);
    }

    // The turn starts from the side the view looks from, and goes round the racer: a sign's spot stands still, and
    // turning it only spun the view in place while the racer drove out of sight.
    private void KeepOrbiting()
    {
        if (!_isOrbiting)
        {
            _orbitAngle = _isFollowingOnFixSide ? _cameraFixAngle : 0;
            KeepBehindTheRacer(false);
        }
        _isOrbiting = true;
        if (_wasFollowingPlayer)
            return;
        if (!_isHeldOverAFall)
            VirtualCameraManager.Instance.ReactivateVCamFollow();
        _isFollowingOnFixSide = false;
        _wasFollowingPlayer = true;
    }

    /// <summary>Whether a spot would look down on a point more steeply than a spot may.</summary>
    public static bool LooksSteeplyDown(Vector3 spot, Vector3 point)
    {
        var drop = spot.Y - point.Y;
        var level = (spot - point) with { Y = 0 };
        return drop > level.Length() * SteepestLookDown;
    }

    /// <summary>
    /// Whether a sign's own board or posts stand between its spot and a point: a car that drops just below the board
    /// was hidden behind it from the spot, and the camera follows the car instead, as it does beneath a spot.
    /// </summary>
    public static bool IsHiddenBySign(Vector3 spot, Vector3 point, GeneratedElement sign)
    {
        var toward = point - spot;
        var length = toward.Length();
        if (!(length > 0) || !sign.GameObject1.Exists())
            return false;
        var signTransform = sign.GameObject1.Transform;
        foreach (var hit in PhysicsWorld.RaycastAll(new Ray(spot, toward / length), length, hitTriggers: false))
            if (hit.Object.Transform == signTransform || hit.Object.Transform.IsChildOf(signTransform))
                return true;
        return false;
    }

    /// <summary>The spot nearest to a position, the first of equals; -1 without spots.</summary>
    public int GetNearestCameraIndex(Vector3 position, out float distance)
    {
        var nearest = -1;
        distance = float.PositiveInfinity;
        for (var i = 0; i < _vCamsGos.Count; i++)
        {
            var d = Vector3.Distance(_vCamsGos[i].Transform.Position, position);
            if (d < distance)
                (nearest, distance) = (i, d);
        }
        return nearest;
    }

    public bool UseNearestCameraPositionIfNearEnough(Vector3 position)
    {
        var nearest = GetNearestCameraIndex(position, out var distance);
        if (nearest < 0 || distance > _testData.DistanceToFollowPlayer)
            return false;
        UseNearestCameraPositionAsFixedPositionedCamera(nearest);
        return true;
    }

    public void UseNearestCameraPositionAsFixedPositionedCamera(int index)
    {
        _isFollowingOnFixSide = false;
        var cameras = VirtualCameraManager.Instance;
        cameras.SetVCamPosition(_vCamsGos[index].Transform.Position);
        cameras.DeactivateVCamFollow();
        _wasFollowingPlayer = false;
    }

    public void FollowPlayer()
    {
        if (!_isHeldOverAFall)
            VirtualCameraManager.Instance.ReactivateVCamFollow();
        _isFollowingOnFixSide = Rng.Range(0, 3) != 0;
        KeepBehindTheRacer(!_isFollowingOnFixSide);
        if (!_isFollowingOnFixSide)
            return;
        _cameraFixAngle = GetAngle();
        SetCameraDirectionIfFixedSide();
    }

    /// <summary>
    /// Whether the follow camera swings back behind the racer by itself, as it does behind a driven car. A view from a
    /// side of the racer's own, or one turning round it, is set at every moment the replay shows, and the swing, left
    /// on by the race, took it back behind the racer at once.
    /// </summary>
    private static void KeepBehindTheRacer(bool keepsBehind) =>
        VirtualCameraManager.Instance.RecenterToTargetHeading(keepsBehind);

    public int GetAngle()
    {
        if (_testData.ForceCameraLookBasedOnShortCuts)
            return _sideAngle;
        if (_testData.ForceCameraLookFromBehind || Rng.Range(0, 4) != 0)
            return 0;
        return Rng.Range(0, 3) switch
        {
            0 => 180,
            1 => 90,
            _ => -90,
        };
    }

    public static int GetAngle(Key key) =>
        key switch
        {
            Key.A => 90,
            Key.D => -90,
            Key.S => 0,
            Key.W => 180,
            _ => NoKeyAngle,
        };

    public void SetCameraDirectionIfFixedSide()
    {
        var cameras = VirtualCameraManager.Instance;
        if (_isOrbiting)
        {
            // Measured from the racer's heading, so that the turn goes on round a racer that drives round a bend: the
            // follow camera swings back behind a driving racer, and a turn of the view alone was taken back at once.
            _orbitAngle +=
                GameTime.Delta * _testData.OrbitingSpeedCoeff * RaceManager.Instance.RaceUIMB.GetReplayRotationSpeed();
            _orbitAngle = Scalar.DeltaAngle(0, _orbitAngle);
            if (_followTranform is { } watched)
                cameras.SetCameraLookFromBehindAndABitAbove(watched, _orbitAngle);
        }
        else if (_isFollowingOnFixSide && _followTranform is { } followed)
            cameras.SetCameraLookFromBehindAndABitAbove(followed, _cameraFixAngle);
    }

    public void UpdateCameraAngleFromShortcut(Key key)
    {
        if (!ToolModeTester.Instance.IsInRaceReplayMode())
            return;
        var angle = GetAngle(key);
        if (angle == NoKeyAngle)
            return;
        _sideAngle = _cameraFixAngle = angle;
        SetCameraDirectionIfFixedSide();
    }

    public void DefineAndUpdateCameraDirection()
    {
        _cameraFixAngle = GetAngle();
        SetCameraDirectionIfFixedSide();
    }
}
