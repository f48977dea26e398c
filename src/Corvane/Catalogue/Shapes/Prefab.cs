using System.Diagnostics.CodeAnalysis;

namespace Corvane.Catalogue.Shapes;

/// <summary>The catalogue entry of a shape: its base scale, its collider needs and how the shapes panel shows it.</summary>
public abstract class Prefab(PrefabType prefabType, ActionType actionType, Prefab.ShapeColliderType colliderType)
{
    public const string NoButton = "NoButton";

    private const string AimingPreviewName = "AimingPrefab";

    public enum ShapeColliderType
    {
        Undefined = 0,
        NothingNeeded = 1,
        NeedMeshColliderConvex = 2,
        NeedMeshColliderConcave = 3,
        NeedCreateCollider = 4,
    }

    public enum MeshSizeType
    {
        Undefined = 0,
        Standard = 1,
        StandardShapeButSourcePrefabIsUsingUnStandardSize = 2,
        UnStandardSizedShapes = 3,
    }

    public PrefabType PrefabType { get; } = prefabType;

    /// <summary>The action recorded when the player chooses this shape.</summary>
    public ActionType ActionType => actionType;

    public MeshSizeType SizeType { get; init; } = MeshSizeType.Standard;

    /// <summary>The size of the shape at a local scale of one.</summary>
    public Vector3 Scale { get; protected init; } = ShapeMeshes.SizeOf(prefabType);

    public string ButtonFieldName { get; init; } = NoButton;
    public SpriteType SpriteType { get; init; }

    /// <summary>How the shapes panel turns the shape, from 0 (unturned) to 4.</summary>
    public int Rotation { get; init; }

    /// <summary>The shape's proportions in the shapes panel, and those of a new element.</summary>
    public Vector3 InPanelSize { get; init; } = Vector3.One;

    public UiButton? Button { get; set; }

    /// <summary>The object that shows the shape in the shapes panel.</summary>
    public SceneObject? GameObject { get; private set; }

    public bool MeshIsConvex =>
        colliderType is ShapeColliderType.NothingNeeded or ShapeColliderType.NeedMeshColliderConvex;
    public bool NeedUpscaleDownscale => SizeType == MeshSizeType.StandardShapeButSourcePrefabIsUsingUnStandardSize;
    public bool IsUnStandardSizedShapes => SizeType == MeshSizeType.UnStandardSizedShapes;

    /// <summary>Whether the shape keeps its own proportions at a standard size that is equal on all axes.</summary>
    public bool IsSpecialSized => IsUnStandardSizedShapes || PrefabType == PrefabType.Capsule;

    private bool NeedsMeshCollider =>
        colliderType is ShapeColliderType.NeedMeshColliderConvex or ShapeColliderType.NeedMeshColliderConcave;

    /// <summary>Makes a scene object of the shape, or reuses a pooled one.</summary>
    public abstract bool Instantiate(
        bool mayNeedCollider,
        int layerId,
        bool maybeBuilding,
        [NotNullWhen(true)] out SceneObject? instantiatedGO
    );

    /// <summary>Adjusts a shape object after its size was set.</summary>
    public virtual void HandleConvertSpecialCase(Transform updatedTransform) { }

    public void SetShapeGO(SceneObject shape) => GameObject = shape;

    /// <summary>Gives the object the mesh collider that this shape needs for the given physical behaviour.</summary>
    public void UpdateColliderIfNeeded(SceneObject? instantiatedGO, KinematicType kinematicType)
    {
        if (!instantiatedGO.Exists())
        {
            Log.Error("instantiatedGO is null");
            return;
        }
        if (instantiatedGO.Name == AimingPreviewName || !NeedsMeshCollider)
            return;

        var isMovingConcave = !MeshIsConvex && kinematicType is KinematicType.ZeroGravity or KinematicType.Gravity;
        KinematicHelpers.ReplaceCollider(
            instantiatedGO,
            isMovingConcave,
            MeshIsConvex,
            PrefabType,
            GamesManager.Instance.IsConstructionPuzzleGame
        );
    }
}
