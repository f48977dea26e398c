/*
 * Creates the aiming object with its cube prefab, the parenting line's object and the mechanics
 * components, and stores the aiming ones on the given game manager. HelpersRoot must be set
 * beforehand, since it becomes their parent.
 */
namespace Corvane.Tools;

/// <summary>Adds what the editing tools need to the 3D world.</summary>
public static class ToolsScene
{
    public static void Build(InGameManagerMB game)
    {
        var anchor = game.AimingObjectGO = new SceneObject(FieldNames.AimingObject, game.HelpersRoot);
        game.AimingObject = anchor.Add<AimingObject>();
        // Starts inactive under the anchor, as it is a prefab.
        game.AimingObject.AimingPrefab = new SceneObject(FieldNames.AimingPrefab, anchor.Transform, active: false);
        game.AimingObject.AimingPrefab.Add(new MeshView { Mesh = PrimitiveMeshes.Cube });

        _ = new SceneObject(FieldNames.ParentingHierarchyLine, game.HelpersRoot);

        var mechanics = new SceneObject("Mechanics");
        mechanics.Add<MechanicsConfigurationMB>();
        mechanics.Add<MechanicsSynchronizerMB>();
    }
}
