namespace Corvane.Cameras.Racing;

/// <summary>Divides the screen between two to four players; split camera n shows follow camera n.</summary>
public sealed class SplitCameraCreator
{
    public static SplitCameraCreator Instance => field ??= new();

    private const int MaxPlayers = 4;
    private const float Third = 1f / 3;

    private static bool _isVerticalSplit = true;

    private static RaceUIMB RaceScreen => RaceManager.Instance.RaceUIMB;

    private static int Players => RaceManager.Instance.RaceConfigurationMB.HumanPlayersNumber;

    /// <summary>Each player's part of the screen; none for a player alone.</summary>
    public static Rect[] GetViewports(int players, bool isVerticalSplit) =>
        (players, isVerticalSplit) switch
        {
            (2, true) => [new(0, 0.5f, 1, 0.5f), new(0, 0, 1, 0.5f)],
            (2, false) => [new(0, 0, 0.5f, 1), new(0.5f, 0, 0.5f, 1)],
            (3, true) => [Quarter(0.25f, 0.5f), Quarter(0, 0), Quarter(0.5f, 0)],
            (3, false) => [new(0, 2 * Third, 1, Third), new(0, Third, 1, Third), new(0, 0, 1, Third)],
            (4, _) => [Quarter(0, 0.5f), Quarter(0.5f, 0.5f), Quarter(0, 0), Quarter(0.5f, 0)],
            _ => [],
        };

    public void SplitScreen()
    {
        RaceScreen.ShowSplitCameras();
        ExecutorMB.Instance.ExecuteOnNextFrame(TakeOver, shouldEnqueue: true);
        UpdateCamerasSplit();

        void TakeOver()
        {
            // Ended before its turn came, the split screen leaves the main camera as the end gave it back.
            if (RaceScreen.SplitScreenGO is not { IsActive: true })
                return;
            CameraHelper.Instance.DeactivateMainCameras();
            UpdateCamerasToFollowHumanPlayers();
        }
    }

    public void EndSplitScreen()
    {
        var cameras = VirtualCameraManager.Instance;
        cameras.DetachCamera(VirtualCameraManager.AllCameras);
        CameraHelper.Instance.ReactivateMainCameras();
        RaceScreen.HideSplitCameras();
        cameras.GetVCam1().Owner.Get<SoundListener>()?.Destroy();
    }

    public void UpdateCamerasSplit()
    {
        // Only the layout with one view centred above two leaves corners to be filled.
        RaceScreen.BackgroundCameraGO?.SetActive(Players == 3 && _isVerticalSplit);
        var viewports = GetViewports(Players, _isVerticalSplit);
        if (viewports.Length == 0)
            return;
        for (var player = 1; player <= MaxPlayers; player++)
        {
            if (RaceScreen.GetSplitCamera(player) is not { } camera)
                continue;
            var isUsed = player <= viewports.Length;
            if (isUsed)
            {
                camera.Viewport = viewports[player - 1];
                camera.Owner.Require<CameraBlender>().Source = VirtualCameraManager.Instance.GetVCam(player);
            }
            camera.Owner.SetActive(isUsed);
        }
    }

    public void SwitchBetweenHorizontalAndVerticalSplitScreen()
    {
        _isVerticalSplit = !_isVerticalSplit;
        UpdateCamerasSplit();
    }

    /// <summary>
    /// Player 1 is followed already in a race; in the set-up, whose camera looks at the grid from elsewhere, player 1's
    /// view would show whatever its camera last saw.
    /// </summary>
    public void UpdateCamerasToFollowHumanPlayers()
    {
        if (!IsFollowingPlayer1())
            FollowHumanPlayer(1);
        for (var player = 2; player <= Players; player++)
            FollowHumanPlayer(player);
    }

    private static bool IsFollowingPlayer1() =>
        VirtualCameraManager.Instance.GetVCam1() is { Enabled: true } camera
        && RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement()?.GameObject1 is { } car
        && camera.Follow == car.Transform;

    public void FollowHumanPlayer(int cameraIndex)
    {
        if (VirtualCameraManager.Instance.GetVCam(cameraIndex) is not { } camera)
            return;
        if (Players != 1)
            AudioListenerManager.Instance.AttachAudioListenerOnV1();
        VehicleManager? vehicle = RaceVehiclesManager.Instance.GetHumanVehicle(cameraIndex);
        if (vehicle?.VehicleTopElement?.GameObject1 is { } body)
            EnableAndFollow(camera, body.Transform);
        else
            Log.Error($"Unexpected null vehicleManager for index: {cameraIndex}");
    }

    public void EnableAndFollow(FreeLookCamera camera, Transform transformToFollow)
    {
        camera.Enabled = true;
        camera.Follow = camera.LookAt = transformToFollow;
    }

    private static Rect Quarter(float x, float y) => new(x, y, 0.5f, 0.5f);
}
