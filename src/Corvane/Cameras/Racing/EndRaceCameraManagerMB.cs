/*
 * Keeps two cursors over the racers, an index for the player's pick and a ranking for the parade,
 * and turns either into a vehicle for the camera to follow. The index methods end in
 * AssignFollowedPlayer, which moves the camera and tells the replay cameras. The parade does not
 * run by itself: a caller polls IsTimeForNextCamera, steps with UpdateBasedOnRanking, passes the
 * result of GetVehicleTopElementFromRanking to AssignFollowedPlayer and rearms the timer with
 * UpdateTimeToNextCamera.
 */
namespace Corvane.Cameras.Racing;

/// <summary>Chooses the vehicle that a replay looks at, by the player's pick or in a parade by ranking.</summary>
public sealed class EndRaceCameraManagerMB : BaseBehaviour
{
    private const float DurationBetweenCameraAutoSwitchInSeconds = 3;

    private float _timeForNextCamera;
    /// <summary>
    /// Rankings count from 1, unlike the player index. Starting a parade does not reset this, so it
    /// goes on from the last ranking reached.
    /// </summary>
    private int _followedRanking = 1;
    private bool _isGoingUp;

    public GeneratedElement? LookedAtVehicleTopElement { get; private set; }
    public int _followedPlayerIndex { get; private set; }
    public bool _isPlayingParade { get; private set; }

    private static int Players => RaceManager.Instance.NbTotalPlayers;

    /// <summary>
    /// Stores the index only; the view changes once InitToCurrentCamera is called.
    /// </summary>
    public void SetFollowedPlayerIndex(int followedVehicleIndex) => _followedPlayerIndex = followedVehicleIndex;

    public void InitToCurrentCamera() => AssignFollowedPlayer(GetVehicleTopElementFromCurrentIndex());

    public void PreviousCamera() => AssignFollowedPlayer(-1);

    public void NextCamera() => AssignFollowedPlayer(1);

    public void AssignFollowedPlayer(int sign)
    {
        var index = _followedPlayerIndex + sign;
        // Wraps round at both ends: with 4 players, going back from 0 gives 3 and going on from 3
        // gives 0.
        _followedPlayerIndex =
            index < 0 ? Players - 1
            : index >= Players ? 0
            : index;
        InitToCurrentCamera();
    }

    /// <summary>Looks at a racer picked in the view; the previous and next buttons go on from it.</summary>
    public void AssignFollowedPlayer(GeneratedElement lookedAtVehicleTopElement, int followedVehicleIndex)
    {
        _followedPlayerIndex = followedVehicleIndex;
        AssignFollowedPlayer(lookedAtVehicleTopElement);
    }

    public void AssignFollowedPlayer(GeneratedElement? lookedAtVehicleTopElement)
    {
        // Stored before the check, so a null element clears the looked-at vehicle while the camera
        // stays put. FollowFromBehind below reads this property, so it must be set first.
        LookedAtVehicleTopElement = lookedAtVehicleTopElement;
        if (lookedAtVehicleTopElement?.GameObject1?.Transform is not { } vehicle)
            return;
        VirtualCameraManager.Instance.SetCam1Position(GetCameraPosition(vehicle));
        VirtualCameraManager.Instance.AssignFollow(lookedAtVehicleTopElement.Id);
        FollowFromBehind();
        RaceReplayerCamerasManager.Instance.UpdateTargetedPlayer(vehicle);
    }

    public void FollowFromBehind() =>
        VirtualCameraManager.Instance.SetCameraLookFromBehindAndABitAbove(LookedAtVehicleTopElement);

    public GeneratedElement? GetVehicleTopElementFromCurrentIndex() =>
        GetVehicleTopElement(RaceVehiclesManager.Instance.GetVehicleAtIndex(_followedPlayerIndex));

    public GeneratedElement? GetVehicleTopElementFromRanking() =>
        GetVehicleTopElement(RaceVehiclesManager.Instance.GetVehicleFromRanking(_followedRanking));

    public void StartCameraParade()
    {
        // The first switch comes a full interval after the start. With no human players an error
        // is logged and the parade flag is left as it was.
        UpdateTimeToNextCamera();
        if (RaceManager.Instance.NbHumanPlayers == 0)
            Log.Error("Unexpected 0 players");
        else
            _isPlayingParade = true;
    }

    public void StopCameraParade() => _isPlayingParade = false;

    public void UpdateTimeToNextCamera() =>
        _timeForNextCamera = GameTime.Now + DurationBetweenCameraAutoSwitchInSeconds;

    public bool IsTimeForNextCamera() => GameTime.Now > _timeForNextCamera;

    /// <summary>Steps through the rankings, turning back at the first and at the last.</summary>
    public void UpdateBasedOnRanking()
    {
        // A lone racer has no neighbour: the step below would go from ranking 1 to 2, which does
        // not exist.
        if (Players == 1)
            return;
        // The direction is settled before the step, so the ranking stays in range. With 3 players
        // it runs 1, 2, 3, 2, 1, 2.
        _isGoingUp = _isGoingUp ? _followedRanking < Players : _followedRanking <= 1;
        _followedRanking += _isGoingUp.ToSign();
    }

    private static Vector3 GetCameraPosition(Transform vehicle)
    {
        var tuning = TestDataMB.Instance;
        return vehicle.Position
            + vehicle.Forward * tuning.CameraAheadShiftCoeff
            + Vector3.Up * tuning.CameraFromFromSide_UpCoeff
            + vehicle.Right * tuning.CameraFromSideViewShiftCoeff;
    }

    private GeneratedElement? GetVehicleTopElement(VehicleManager? vehicle)
    {
        // Looking up a missing vehicle also ends the parade, so both getters above can change
        // state.
        if (vehicle is null)
            StopCameraParade();
        return vehicle?.VehicleTopElement;
    }
}
