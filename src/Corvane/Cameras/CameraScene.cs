/*
 * Build creates the scene's camera objects once the game's HelpersRoot exists, since the target
 * and its markers hang from it. It puts the main camera in a container with a CameraBlender, which
 * VirtualCameraManager requires there, and gives its MainCamera the follow cameras and the sound
 * listener. The results are published through Camera.Main and the transforms stored on the game
 * manager.
 */
namespace Corvane.Cameras;

/// <summary>Builds the camera rig, the follow cameras and the view target.</summary>
public static class CameraScene
{
    public const string FollowAnchorName = "CameraFollowHelperGO";

    /// <summary>
    /// One follow camera is made per player, named FollowCamera1 to FollowCamera4.
    /// </summary>
    private const int Players = 4;

    // The last row of the zoom table, so that the player can draw right back from a character.
    private const float FarthestScale = 3;

    // Removed and hidden things stay in the scene, on layers of their own.
    private const int UnseenLayers =
        1 << Constants.RemovedLayerId | 1 << Constants.HiddenGeneratedElementLayerId | 1 << Constants.ShapesLayerId;

    public static void Build(InGameManagerMB game)
    {
        var root = new SceneObject("Cameras").Transform;

        // The interface is drawn without a camera; this one stands for it in conversions only.
        new SceneObject("UICamera", root).Add(new Camera { Enabled = false });
        BuildMainCamera(game, root);
        new SceneObject(FollowAnchorName, root);
        BuildTarget(game);
    }

    private static void BuildMainCamera(InGameManagerMB game, Transform root)
    {
        // Container and camera are separate objects because the blender moves the outer one while
        // the inner one can be turned by itself.
        var container = new SceneObject("MainCameraContainer", root).Add<CameraBlender>().Transform;
        container.Position = new(0, 1.28f, 2.4f);
        var camera = new SceneObject("MainCamera", container);
        Camera.Main = camera.Add(
            new Camera
            {
                LayerMask = ~UnseenLayers,
                NearClip = 0.1f,
                FarClip = 1000,
            }
        );
        // The initializer runs before the outer Add, so the listener and the follow cameras
        // already exist when MainCamera joins the object.
        camera.Add(
            new MainCamera
            {
                AudioListener = camera.Add<SoundListener>(),
                VirtualCameras =
                [
                    .. Enumerable.Range(1, Players).Select(player => FollowCamera($"FollowCamera{player}", root)),
                ],
                FirstPersonCamera = FollowCamera("FirstPersonCamera", root),
                maxScale = FarthestScale,
            }
        );
        (game.MainCameraContainerTransform, game.MainCameraTransform) = (container, camera.Transform);
    }

    /// <summary>
    /// Starts disabled; VirtualCameraManager enables the camera that is to carry the view.
    /// </summary>
    private static FreeLookCamera FollowCamera(string name, Transform root) =>
        new SceneObject(name, root).Add(new FreeLookCamera { Enabled = false });

    private static void BuildTarget(InGameManagerMB game)
    {
        var target = new SceneObject("Target", game.HelpersRoot).Add<Target>();
        var center = Marker("TargetCenter", target.Transform, PrimitiveMeshes.Sphere, Theme.Accent);
        target.TargetCenter = center.Owner;
        game.TargetCenter3DUITransform = center.Transform;

        // Hangs from HelpersRoot rather than from the target, so moving the target leaves the
        // destination in place, whereas the centre marker goes along.
        var destination = Marker("DestinationTarget", game.HelpersRoot, PrimitiveMeshes.Sphere, Theme.Go);
        // A tenth as high as it is wide, which flattens the sphere into a disc.
        destination.Transform.LocalScale = new(0.6f, 0.06f, 0.6f);
        // The fader is handed the same material that the marker is drawn with, so both must be
        // changed together.
        destination.Owner.Add(new FaderMB { shapeMaterial = destination.Material });
        target.DestinationTargetGO = destination.Owner;
    }

    private static MeshView Marker(string name, Transform parent, Mesh mesh, Color color) =>
        new SceneObject(name, parent, active: false).Add(
            new MeshView
            {
                Mesh = mesh,
                Material = Material.Unlit(color.WithAlpha(0.8f)),
                CastsShadows = false,
            }
        );
}
