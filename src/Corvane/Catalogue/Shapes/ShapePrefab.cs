/*
 * Supplies scene objects for a shape through the shared pool: Instantiate asks GOPooler for an
 * object of its PrefabType and hands over MakeObject as the way to build one. The collider choice
 * and the layer are passed on to the pool.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Catalogue.Shapes;

/// <summary>A shape drawn from one mesh.</summary>
public class ShapePrefab(
    PrefabType prefabType,
    ActionType actionType,
    Prefab.ShapeColliderType colliderType = Prefab.ShapeColliderType.NeedMeshColliderConvex
) : Prefab(prefabType, actionType, colliderType)
{
    public override bool Instantiate(
        bool mayNeedCollider,
        int layerId,
        bool maybeBuilding,
        [NotNullWhen(true)] out SceneObject? instantiatedGO
    )
    {
        instantiatedGO = GOPooler.Instance.GetGameObject(PrefabType, mayNeedCollider, MakeObject, layerId);
        if (instantiatedGO is null)
            Log.Error($"PrefabType : {PrefabType} not instantiated");
        return instantiatedGO is not null;
    }

    /// <summary>Lights the shape in blue.</summary>
    public static void AddLight(SceneObject shape) => shape.Add(new Light { Color = new(0, 0, 1, 1) });

    private SceneObject MakeObject()
    {
        var shape = new SceneObject(PrefabType.ToString());
        // Each object built gets a Material of its own, while the mesh is looked up by type.
        shape.Add(new MeshView { Mesh = ShapeMeshes.Get(PrefabType), Material = new Material() });
        return shape;
    }
}
