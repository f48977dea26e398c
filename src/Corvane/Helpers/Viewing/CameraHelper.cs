/*
 * Finds the parts of the camera rig once, when Instance is first read, and hands them to the rest
 * of the editor. The getter methods let ViewCenterManager check the camera before they return a
 * transform, while the properties return it unchecked. EmbedCamera and UnEmbedCamera form a pair
 * that must be called with the same useCameraContainer, because each value moves a different part
 * of the rig.
 */
namespace Corvane.Helpers.Viewing;

/// <summary>
/// The one way to the editor's camera rig: a container that moves, and in it the camera, which carries the direction
/// of the view.
/// </summary>
public sealed partial class CameraHelper
{
    /// <summary>
    /// Place of the container among the children of CamerasContainerTransform, given back after
    /// embedding.
    /// </summary>
    private const int ContainerIndex = 1;

    private readonly Camera uiCamera;

    private CameraHelper()
    {
        var game = Finder.Find<InGameManagerMB>();
        MainCameraGO = Finder.Find("MainCamera")!;
        MainCameraObj = Finder.Find<MainCamera>();
        MainCameraTransform = game.MainCameraTransform;
        MainCameraCamera = MainCameraGO.Require<Camera>();
        MainCameraContainerTransform = game.MainCameraContainerTransform;
        // The parent at this moment is the one that UnEmbedCamera returns the container to, so the
        // container must still be in its usual place when the instance is created.
        CamerasContainerTransform = MainCameraContainerTransform.Parent!;
        uiCamera = Finder.FindComponent<Camera>("UICamera")!;
    }

    /// <summary>
    /// Created on first use, so the scene objects that the constructor looks up must exist by then;
    /// they are not looked up again.
    /// </summary>
    public static CameraHelper Instance => field ??= new();

    public SceneObject MainCameraGO { get; }
    public MainCamera MainCameraObj { get; }
    public Transform MainCameraTransform { get; }
    public Camera MainCameraCamera { get; }
    public Transform MainCameraContainerTransform { get; }
    public Transform CamerasContainerTransform { get; }

    /// <summary>
    /// The OR adds one layer and keeps those already drawn: a converted value of 5 sets the bit
    /// worth 32.
    /// </summary>
    public static void AddLayerToCullingMask(Camera camera, int layerMask) =>
        camera.LayerMask |= 1 << IntHelpers.ConvertLayerMaskToInt(layerMask);

    /// <param name="checkCamera">Whether a camera whose position is not a number is reset first.</param>
    public Transform GetMainCameraContainerTransform(bool checkCamera = true)
    {
        // The check comes before the return, so the caller reads the position after any reset.
        if (checkCamera)
            ViewCenterManager.Instance.CheckCameraResetIfNan();
        return MainCameraContainerTransform;
    }

    /// <inheritdoc cref="GetMainCameraContainerTransform"/>
    public Transform GetMainCameraTransform(bool checkCamera = true)
    {
        if (checkCamera)
            ViewCenterManager.Instance.CheckCameraResetIfNan();
        // A destroyed owner is only logged; the transform is still returned to the caller.
        if (MainCameraTransform.Owner.IsDestroyed)
            Log.Error("MainCameraTransform is null");
        return MainCameraTransform;
    }

    public Transform GetCamerasTransform() => CamerasContainerTransform;

    public Camera GetUICamera() => uiCamera;

    public void DeactivateMainCameras() => SetMainCamerasActive(false);

    public void ReactivateMainCameras() => SetMainCamerasActive(true);

    /// <summary>Lets a vehicle or a character carry the camera.</summary>
    public void EmbedCamera(bool useCameraContainer, Transform parentTransform)
    {
        if (useCameraContainer)
            SetMainCameraContainerParent(parentTransform);
        else
            SetMainCameraParent(parentTransform);
    }

    public void UnEmbedCamera(bool useCameraContainer)
    {
        if (!useCameraContainer)
        {
            // The camera alone was lent out, so it goes back into the container, which kept its
            // own parent.
            SetMainCameraParent(MainCameraContainerTransform);
            return;
        }
        SetMainCameraContainerParent(CamerasContainerTransform);
        // Set after the parent, because the index counts among the children of the current parent.
        MainCameraContainerTransform.SiblingIndex = ContainerIndex;
    }

    public void SetMainCameraContainerParent(Transform parent) => MainCameraContainerTransform.SetParent(parent);

    public void SetMainCameraParent(Transform parent) => MainCameraTransform.SetParent(parent);

    public void ResetSize() => MainCameraContainerTransform.LocalScale = Vector3.One;

    private void SetMainCamerasActive(bool active)
    {
        // Both cameras are switched together, so the interface camera goes off and on with the
        // view of the world.
        MainCameraGO.SetActive(active);
        uiCamera.Owner.SetActive(active);
    }
}
