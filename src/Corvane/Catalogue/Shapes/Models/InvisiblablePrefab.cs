/*
 * Describes a shape without a mesh, whose scene object is an empty one from the pool, so only the
 * layer argument matters when it is made.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Catalogue.Shapes.Models;

/// <summary>The empty holder of a group of elements.</summary>
public sealed class InvisiblablePrefab : Prefab
{
    public InvisiblablePrefab()
        : base(PrefabType.Invisible, ActionType.Invisible, ShapeColliderType.NothingNeeded)
    {
        // Overwrites the size that the base class took from ShapeMeshes.
        Scale = Vector3.One;
        SpriteType = SpriteType.PrefabInvisible;
    }

    public override bool Instantiate(
        bool mayNeedCollider,
        int layerId,
        bool maybeBuilding,
        [NotNullWhen(true)] out SceneObject? instantiatedGO
    )
    {
        instantiatedGO = GOPooler.Instance.GetEmptyObject("InvisibleCube", layerId);
        if (instantiatedGO is null)
            Log.Error("invisible element not instantiated");
        return instantiatedGO is not null;
    }
}
