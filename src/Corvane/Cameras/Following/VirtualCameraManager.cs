/*
 * Moves the view between the editor's camera and the follow cameras. IsCameraFollowing holds what
 * the player wants, while Isfollowing looks at which cameras are enabled, so the two can differ.
 * AssignFollow settles on an element and FollowPosition on a bare anchor; both end in
 * SwitchCameraFollow, and DetachCamera clears the followed element, the switch and the camera
 * index together. While the dominos stand up again, the switch, AssignFollow and DetachCamera
 * ignore their callers.
 */
namespace Corvane.Cameras.Following;

/// <summary>
/// Takes the view from the editor's camera while a vehicle, a character or a domino is followed. A camera index is 1
/// to 4, or <see cref="AllCameras"/>.
/// </summary>
public sealed partial class VirtualCameraManager
{
    /// <summary>
    /// Camera numbers start at 1, so -1 can be mistaken for none of them. In IsAmong, index 2 picks
    /// the camera at place 1 in the list, and index 0 picks nothing.
    /// </summary>
    public const int AllCameras = -1;

    private const string CameraFollowingKey = "CameraFollowing";

    private readonly MainCamera _mainCamera = CameraHelper.Instance.MainCameraObj;
    private readonly InGameManagerMB game = SceneParts.Get<InGameManagerMB>();
    /// <summary>
    /// Written by PreScreenShot and read by PostScreenShot. While it is empty, PostScreenShot
    /// changes no camera.
    /// </summary>
    private bool[] enabledBeforeCapture = [];

    /// <summary>
    /// The field initialisers run before this body, so _mainCamera is already set when the first
    /// zoom and elevation are written to it.
    /// </summary>
    private VirtualCameraManager() => InitZoomAndOrientation();

    public static VirtualCameraManager Instance => field ??= new();

    /// <summary>The follow switch; it is locked while the dominos stand up again.</summary>
    public bool IsCameraFollowing
    {
        get;
        // A write under the lock stores the old value again without a word, so a caller that needs
        // the outcome has to read the switch back.
        set => field = IsLocked ? field : value;
    }

    /// <summary>Null while a position, or nothing, is followed.</summary>
    public GeneratedElement? _followedElement { get; private set; }

    private static bool IsLocked => DominosReactionsStarter.Instance.IsResetingReaction();

    private static bool IsInVehicle => VehicleManager.Instance.IsInVehicle;

    private IReadOnlyList<FreeLookCamera> Cameras => _mainCamera.VirtualCameras;

    private FreeLookCamera _firstPersonView => _mainCamera.FirstPersonCamera;

    public FreeLookCamera GetVCam1() => Cameras[0];

    public FreeLookCamera GetVCam2() => Cameras[1];

    /// <summary>
    /// Counts from 1: GetVCam(1) is the first in the list, while 0 or a number past the last is
    /// logged and gives null.
    /// </summary>
    public FreeLookCamera? GetVCam(int i)
    {
        if (i >= 1 && i <= Cameras.Count)
            return Cameras[i - 1];
        Log.Error($"Out of Range. i: {i}");
        return null;
    }

    public void SetIsFollowing() => IsCameraFollowing = true;

    public void ResetIsFollowing() => IsCameraFollowing = false;

    public void SwitchIsFollowing() => IsCameraFollowing = !IsCameraFollowing;

    /// <summary>Whether a follow camera really has the view.</summary>
    public bool Isfollowing() => Cameras.Any(camera => camera.Enabled);

    public void SaveIsCameraFollowingValue() => Preferences.SetInt(CameraFollowingKey, IsCameraFollowing.ToInt());

    /// <summary>
    /// With no stored preference the fallback of 1 turns following on.
    /// </summary>
    public void LoadIsCameraFollowing() => IsCameraFollowing = Preferences.GetInt(CameraFollowingKey, 1).ToBool();

    public void SetIsCameraFollowingNotFollowingIcon() => game.SetFollowinNotFollowingCameraImage(IsCameraFollowing);

    /// <summary>
    /// Only called through when the switch is off, so the toggle can only mean on, and the
    /// preference, the icon and the interface are brought up to date as for a press of the button.
    /// </summary>
    public void EmbarkIfNotYet()
    {
        if (!IsCameraFollowing)
            EmbarkDebarkCamera();
    }

    /// <summary>The follow button.</summary>
    public void EmbarkDebarkCamera()
    {
        // Toggled first, because both the stored preference and the test below read the new value.
        SwitchIsFollowing();
        SaveIsCameraFollowingValue();
        // When following is wanted but there is nothing to follow, the other branch detaches, and
        // that turns the switch off again. The icon is set after both branches so that it shows
        // the final state.
        if (IsCameraFollowing && HasSomethingToFollow("Unexpected there is no selected element"))
        {
            AssignFollow();
            InfoManager.Instance.DisplayFollowMovingItem();
        }
        else
        {
            DetachCamera(AllCameras);
            InfoManager.Instance.StopFollowMovingItem();
        }
        SetIsCameraFollowingNotFollowingIcon();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void FollowIfNotYet()
    {
        // HasSomethingToFollow comes last because it logs an error when it fails, which would be
        // noise while following is off or already under way.
        if (IsCameraFollowing && !Isfollowing() && HasSomethingToFollow("Unexpected there is no selected element 2"))
            AssignFollow();
    }

    /// <summary>While the switch is on, follows the player's vehicle or else the selection.</summary>
    public void AssignFollow()
    {
        if (IsCameraFollowing && GetTopElementToFollow(out var top))
            AssignFollow(top);
    }

    public void AssignFollow(int topElementId)
    {
        // Respects the switch: when it is off nothing happens, whereas the overload that takes an
        // element turns it on.
        if (IsCameraFollowing)
            AssignFollow(GeneratedElementsManager.Instance.GetElement(topElementId));
    }

    /// <summary>Follows an element, switching following on if need be.</summary>
    public void AssignFollow(GeneratedElement? element, bool useTopParent = true, bool updateBothCameras = false)
    {
        if (IsLocked || element is null)
            return;
        var used = useTopParent ? TopParentOf(element) : element;
        if (used is null)
            return;
        if (!element.GameObject1.Exists() || !used.GameObject1.Exists())
        {
            Log.Error($"Unexpected null element.GameObject1 for element {element.Id}");
            return;
        }

        SetIsFollowing();
        // A repeat stops here, after the switch has been turned on, and the first person view
        // keeps its Follow too. DetachCamera and FollowPosition clear _followedElement, so
        // following the same element after either of them is not taken for a repeat.
        if (used == _followedElement)
            return;
        _followedElement = used;
        // The first person view rides on the very element that was asked for, while the follow
        // cameras take its top parent when useTopParent is set.
        _firstPersonView.Follow = element.GameObject1.Transform;
        SwitchCameraFollow(used.GameObject1.Transform, updateBothCameras);
    }

    /// <summary>
    /// The vehicle being driven wins over the selection. A missing vehicle element gives false
    /// silently; a missing selection is also logged.
    /// </summary>
    public bool GetTopElementToFollow(out GeneratedElement? top)
    {
        if (!IsInVehicle)
            return GetTopParentSelectedElement(out top);
        top = VehicleManager.Instance.VehicleTopElement;
        return top is not null;
    }

    public bool GetTopParentSelectedElement(out GeneratedElement? top)
    {
        top = SelectedModel();
        if (top is null)
            Log.Error("Unexpected no element selected");
        return top is not null;
    }

    public void FollowPosition(GeneratedElement? element)
    {
        if (element?.GO1Position() is { } position)
            FollowPosition(position.X, position.Y, position.Z, updateBothCameras: true);
        else
            Log.Error("Unexpected null element");
    }

    /// <summary>
    /// Moves one anchor of the scene to the position and follows that, so the anchor has to be in
    /// the scene. It neither reads nor changes the switch. With _followedElement null, UpdateSight
    /// finds no walker.
    /// </summary>
    public void FollowPosition(float x, float y, float z, bool updateBothCameras)
    {
        var anchor = Finder.Find(CameraScene.FollowAnchorName)!.Transform;
        anchor.Position = new(x, y, z);
        _followedElement = null;
        SwitchCameraFollow(anchor, updateBothCameras);
    }

    /// <summary>Gives the view back to the editor's camera.</summary>
    public void DetachCamera(int index = AllCameras)
    {
        // Under the lock the view stays where it is, and the caller is not told.
        if (IsLocked)
            return;
        _followedElement = null;
        AudioListenerManager.Instance.ActivateAudioListenerOnCamera();
        AudioListenerManager.Instance.ResetIsFollowing();
        ResetIsFollowing();
        // Only the numbered camera is turned off, or all of them, yet the followed element and the
        // switch are cleared for any index. The first person view is turned off only when all are
        // meant.
        DeactivateVirtualCameras(index);
        if (index == AllCameras)
            _firstPersonView.Enabled = false;
        // Zero stands for no camera, so SwitchBackTo3rdPersonView would then enable neither of the
        // first two.
        _currentCameraIndex = 0;
        NavigationSwitcher.Instance.SetDefaultNavigation();
    }

    public void ReactivateCamera(int index) => ForCameras(index, camera => camera.Enabled = true);

    public void DeactivateVirtualCameras(int index) => ForCameras(index, camera => camera.Enabled = false);

    /// <summary>
    /// Leaves _currentCameraIndex alone, since SwitchBackTo3rdPersonView reads it to know which
    /// camera to bring back.
    /// </summary>
    public void SwitchToFirstPersonView()
    {
        _firstPersonView.Enabled = true;
        DeactivateVirtualCameras(AllCameras);
    }

    public void SwitchBackTo3rdPersonView()
    {
        _firstPersonView.Enabled = false;
        GetVCam1().Enabled = _currentCameraIndex == 1;
        GetVCam2().Enabled = _currentCameraIndex == 2;
    }

    public bool IsFirstPersonView => _firstPersonView.Enabled;

    public void PreScreenShot()
    {
        // Copied into an array at once, since a query left to run later would read the cameras
        // after they are turned off. For the same reason a second call before PostScreenShot would
        // remember them all as off.
        enabledBeforeCapture = [.. Cameras.Select(camera => camera.Enabled)];
        DeactivateVirtualCameras(AllCameras);
    }

    public void PostScreenShot()
    {
        // Zip pairs by place and stops at the shorter side, so the list of cameras has to keep its
        // order between the two calls.
        foreach (var (camera, wasEnabled) in Cameras.Zip(enabledBeforeCapture))
            camera.Enabled = wasEnabled;
    }

    private static GeneratedElement? TopParentOf(GeneratedElement element) =>
        element.GetTopParentElement(false, out var top) ? top : null;

    /// <summary>
    /// Of several selected elements only the first counts, raised to its top parent; null when
    /// nothing is selected or no top parent is found.
    /// </summary>
    private static GeneratedElement? SelectedModel() =>
        SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault() is { } first ? TopParentOf(first) : null;

    private static bool HasSomethingToFollow(string error)
    {
        if (IsInVehicle || SelectedElements.Instance.AnySelectedElements(true))
            return true;
        Log.Error(error);
        return false;
    }

    /// <summary>An index that names no camera does nothing.</summary>
    private void ForCameras(int index, Action<FreeLookCamera> action)
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (IsAmong(i, index))
                action(Cameras[i]);
        }
    }

    /// <summary>Whether the camera at this place in the list is the numbered one, from 1, or all are meant.</summary>
    private static bool IsAmong(int place, int index) => index == AllCameras || index == place + 1;
}
