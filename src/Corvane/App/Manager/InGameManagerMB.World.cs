/*
 * Holds the references to scene objects that other code reaches through this manager. There is no
 * logic here: the builders assign the properties, and their readers include the manager's own
 * Awake. The null! defaults only quiet the compiler, so a reference read before its assignment is
 * still null, while the lists start empty and can be looped over at once.
 */
namespace Corvane.App.Manager;

// The 3D things that the builders hand in while the scene is built.
public sealed partial class InGameManagerMB
{
    // Roots
    public Transform WorldRoot { get; set; } = null!;
    public Transform HelpersRoot { get; set; } = null!;
    public Transform DuplicatesTransform { get; set; } = null!;
    public Transform RecycleTransform { get; set; } = null!;
    public Transform BulletsTransform { get; set; } = null!;
    public Transform TrackTransform { get; set; } = null!;

    // Cameras and light
    public Transform MainCameraTransform { get; set; } = null!;
    public Transform MainCameraContainerTransform { get; set; } = null!;
    public Transform TargetCenter3DUITransform { get; set; } = null!;
    public Light MainLight { get; set; } = null!;
    public Light FillLight { get; set; } = null!;

    // Shapes picker
    public SceneObject ThreeDShapesGO { get; set; } = null!;
    public Transform ShapesTransform { get; set; } = null!;
    public Transform ShapesContainer { get; set; } = null!;
    public Transform SingleShapeContainerTransform { get; set; } = null!;
    public Camera PrefabsCamera { get; set; } = null!;
    public Camera SingleShapeCamera { get; set; } = null!;

    // Handles and aiming
    public GizmoModel Gizmo { get; set; } = null!;
    public SceneObject PositionButtons { get; set; } = null!;
    public SceneObject RotateButtons { get; set; } = null!;
    public SceneObject ResizeButtons { get; set; } = null!;
    public SceneObject RotationCenterPositionButtons { get; set; } = null!;
    /// <summary>
    /// Has to be assigned before the manager's Awake runs, which takes the AimingObject component
    /// from it.
    /// </summary>
    public SceneObject AimingObjectGO { get; set; } = null!;
    /// <summary>
    /// Filled in by Awake from AimingObjectGO, so a value assigned before that is overwritten.
    /// </summary>
    public AimingObject AimingObject { get; set; } = null!;
    public MeshView ThreeDCenterMeshRenderer { get; set; } = null!;
    /// <summary>
    /// The resize renderers are kept in one list per side; a side with nothing registered is an
    /// empty list, not null, and loops over it do nothing.
    /// </summary>
    public List<MeshView> LeftResizeMeshRenderers { get; set; } = [];
    public List<MeshView> RightResizeMeshRenderers { get; set; } = [];
    public List<MeshView> BottomResizeMeshRenderers { get; set; } = [];
    public List<MeshView> TopResizeMeshRenderers { get; set; } = [];

    // Ground
    public Terrain Terrain { get; set; } = null!;
    public NavSurface NavMeshSurface { get; set; } = null!;
    public List<BoxCollider> GroundColliders { get; set; } = [];
    public WorkshopGround Ground { get; set; } = null!;
    public Transform GridTop { get; set; } = null!;
    public Transform GridGround { get; set; } = null!;
    public Material GridTextureMaterial { get; set; } = null!;
    public List<Transform> PortalTransforms { get; set; } = [];

    // Managers that live in the scene
    public BackgroundManager BackgroundManager { get; set; } = null!;
    public InteractionsManagerMB InteractionsManagerMB { get; set; } = null!;
    public EvolutionMB EvolutionMB { get; set; } = null!;
    public TimeManagerMB TimeManagerMB { get; set; } = null!;

    // Vehicles and tracks
    public List<SoundClip> EngineSoundClips { get; set; } = [];
    /// <summary>
    /// Nullable, like the checkpoint prefab below and unlike the references above: either may be
    /// absent, so test for null before use.
    /// </summary>
    public SoundClip? DriftSound { get; set; }
    public SceneObject? CheckpointForwardDirectionPrefab { get; set; }
}
