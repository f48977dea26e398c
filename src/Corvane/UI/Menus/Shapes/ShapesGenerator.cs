/*
 * Fills the shapes panel with a pooled shape for each type in ShapesOrganizer.PrefabsLines, and
 * turns them to the angle that dragging has reached. Instantiate3DShapes builds the lines under
 * the game's ShapesContainer and records the shapes that the pool supplied. ShapesCameraDragger
 * only changes ShapesAdditionalAngle; the shapes follow when UpdateTransforms runs.
 * SingleShapeGenerator also uses CreateShape and Pose, so a change to either reaches the single
 * shape's view.
 */
namespace Corvane.UI.Menus.Shapes;

/// <summary>Builds the rows of 3D shapes once, and keeps them turned as the player drags.</summary>
public sealed class ShapesGenerator
{
    public const float Spacing = 1.8f;

    /// <summary>
    /// The index, from 0, of the row that stands without tilt.
    /// </summary>
    private const int LevelRow = 3;
    private const float TiltPerRow = 2;
    private const float SignDotSize = 0.12f;
    private static readonly Vector3 SignOffset = new(0.6f, -0.38f, -1);

    private readonly List<(Transform Shape, Prefab Prefab)> shapes = [];

    public static ShapesGenerator Instance => field ??= new();

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    /// <summary>
    /// Returns null when the pool has no object for the type, so callers must allow for a missing
    /// shape.
    /// </summary>
    public static SceneObject? CreateShape(PrefabType prefabType, Transform parent)
    {
        if (GOPooler.Instance.GetGameObject(prefabType, Constants.ShapesLayerId, false) is not { } shape)
            return null;
        // ShapesCameraDragger finds the type of a clicked shape from this name.
        shape.Name = prefabType.ToString();
        shape.Transform.SetParent(parent, keepWorldPose: false);
        shape.Transform.LocalPosition = Vector3.Zero;
        Pose(shape.Transform, PrefabsManager.Instance.GetPrefab(prefabType));
        return shape;
    }

    /// <summary>Sizes and turns a shape for the panel.</summary>
    public static void Pose(Transform shape, Prefab prefab)
    {
        var (x, y, z) = prefab.Rotation switch
        {
            1 => (0, 90, 90),
            2 => (90, Game.ShapesInitialLocalAngle, 0),
            3 => (0, 90, 270),
            4 => (90, 180, 0),
            _ => (0f, Game.ShapesInitialLocalAngle, 0f),
        };
        // The angle is set outright, not added to the last one, so posing twice changes nothing.
        // The dragged angle turns each kind of rotation about Y.
        shape.LocalEulerAngles = new(x, y + Game.ShapesAdditionalAngle, z);
        shape.LocalScale =
            prefab.PrefabType == PrefabType.Plane
                ? PlanePrefab.ClampPlaneLocalScale(Vector3.One)
                : prefab.InPanelSize * 0.5f;
    }

    public void Instantiate3DShapes()
    {
        // A second call would double every row.
        if (shapes.Count > 0)
            return;
        foreach (var (y, row) in ShapesOrganizer.PrefabsLines.Index())
        {
            var line = new SceneObject("Line " + y, Game.ShapesContainer).Transform;
            // Centres the rows on the container: with six rows, y = 0 gives 1.8 * 2.5 = 4.5 and y
            // = 5 gives -4.5.
            line.LocalPosition = new(0, Spacing * ((ShapesOrganizer.PrefabsLines.Count - 1) / 2f - y), 0);
            // Tilts each row by its distance from the level one: -6 degrees for row 0, 0 for row
            // 3, 4 for row 5.
            line.LocalEulerAngles = new(TiltPerRow * (y - LevelRow), 0, 0);
            foreach (var (x, prefabType) in row.Index())
                AddShape(prefabType, line, new(Spacing * (x - (row.Count - 1) / 2f), 0, 0));
        }
        PrefabColorer.UpdatePrefabsColor();
    }

    public void UpdateTransforms()
    {
        if (!ScenesManager.Instance.Is3DShapesActive())
            return;
        // Only the view in use is posed. The rows miss nothing meanwhile, as the next Pose takes
        // the whole angle.
        if (InventoryManager.Instance.IsShapesPrefab2)
            SingleShapeGenerator.Instance.UpdateAngleAndScale();
        else
            foreach (var (shape, prefab) in shapes)
                Pose(shape, prefab);
    }

    // Three dots say that there is more behind a shape.
    private static void CreateFamilyIndicator(ShapesFamily family, Transform line, Vector3 place)
    {
        var sign = new SceneObject(family + "FamilyIndicator", line).Transform;
        sign.LocalPosition = place + SignOffset;
        var ink = Material.Unlit(Theme.Orange);
        for (var i = -1; i <= 1; i++)
        {
            var dot = new SceneObject("Dot", sign) { Layer = Constants.ShapesLayerId };
            dot.Transform.LocalPosition = new(i * 1.4f * SignDotSize, 0, 0);
            dot.Transform.LocalScale = new(SignDotSize);
            dot.Add(
                new MeshView
                {
                    Mesh = PrimitiveMeshes.Sphere,
                    Material = ink,
                    CastsShadows = false,
                }
            );
        }
    }

    /// <summary>
    /// Leaves a gap in the row when the pool gives no shape, as the places of the others don't
    /// depend on it.
    /// </summary>
    private void AddShape(PrefabType prefabType, Transform line, Vector3 place)
    {
        if (CreateShape(prefabType, line) is not { } shape)
            return;
        shape.Transform.LocalPosition = place;
        // The shape's own colliders go before the box is added, or this loop would destroy the box
        // as well.
        foreach (var collider in shape.GetAllInChildren<Collider>(includeInactive: true))
            collider.DestroyNow();
        shape.Add(new BoxCollider { Size = new(3) });
        foreach (var view in shape.GetAllInChildren<MeshView>(includeInactive: true))
            view.ReceivesShadows = false;
        PrefabsManager.Instance.SetShapeGO(prefabType, shape);
        shapes.Add((shape.Transform, PrefabsManager.Instance.GetPrefab(prefabType)));
        // The dots hang on the line, not on the shape, so they neither turn nor scale with it.
        if (ShapesFamiliesDefinitionsAccessor.IsPrefabPartOfAFamily(prefabType, out var family, out _))
            CreateFamilyIndicator(family, line, place);
    }
}
