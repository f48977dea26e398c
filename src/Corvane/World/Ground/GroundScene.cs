/*
 * Creates the workshop's floor, its axis markers and the arena as scene objects, and stores them
 * on the game manager. Build must run before GridManager or WorkshopToWorldSwitchGridManager
 * touches them, and WorldRoot must already hold its Maps child, which is looked up and not
 * created. The quads only draw the floor; ground searches meet the box slabs instead.
 */
namespace Corvane.World.Ground;

/// <summary>Builds the workshop's floor with its axes.</summary>
public static class GroundScene
{
    private const float FloorSide = 200;
    private const float ArenaSide = 60;

    // The grid manager scales the floor's quads by this much at the usual size.
    private const float UsualScale = 10 * Constants.SizeCoeff;

    // Keeps lines and faces that lie on the floor from flickering against it.
    private const float Lift = 0.004f;

    public static void Build(InGameManagerMB game)
    {
        // Grid, backing, slab and axes hang from one group, so moving or turning it carries the
        // whole workshop floor. Grid and backing have separate owners because HideTemporarily
        // hides one without the other.
        var group = new SceneObject(FieldNames.GridGroup, game.HelpersRoot).Transform;
        var grid = new SceneObject(FieldNames.Grid, group);
        var backing = new SceneObject(FieldNames.QuadGround, group);
        game.GridTextureMaterial = Tiles(0xE9EEF6, 0x8496B5, Constants.SizeCoeff);
        game.GridTop = Quad("GridTop", grid, game.GridTextureMaterial, -Lift);
        // At -0.02 against the grid's -0.004, the backing stays below the tiles, and both stay
        // below height 0.
        game.GridGround = Quad("GridGround", backing, new(Color.FromHex(0xE9EEF6)), -5 * Lift);
        // Not under the grid, so that the floor still carries things while it is hidden.
        game.GroundColliders = [Slab(FieldNames.GridGroundCollider, group.Owner, FloorSide)];

        var axes = new SceneObject(FieldNames.WorldAxes, group).Transform;
        game.Ground = new WorkshopGround
        {
            GridGroup = group,
            FlatGround = grid,
            QuadGround = backing,
            WorldAxes = axes.Owner,
            Arena = BuildArena(game),
            Maps = game.WorldRoot.Find(FieldNames.Maps)!.Owner,

            // Each size allows for the scale that the marker's container is given.
            XAxis = Marker(FieldNames.GridXAxis, axes, Theme.Danger, new(2000, Lift, 0.015f)),
            ZAxis = Marker(FieldNames.GridZAxis, axes, Theme.Accent, new(0.015f, Lift, 1540)),
            YAxis = Marker(FieldNames.GridYAxis, axes, Theme.Go, new(0.02f, 0.5f, 0.02f), new(0, 0.25f, 0)),
            CentralPoint = Marker(FieldNames.GridCentralPointContainer, axes, Theme.Ink, new(0.07f, 2 * Lift, 0.07f)),
            CentralArrow = BuildArrow(axes),
        };
    }

    private static Material Tiles(int face, int lines, float spacing) =>
        new(Color.FromHex(face)) { Smoothness = 0, Grid = new(spacing, Color.FromHex(lines, 0.55f), FadeDistance: 45) };

    private static Transform Quad(string name, SceneObject parent, Material material, float height)
    {
        // Cloned because the next step rewrites the vertices of a primitive that other quads start
        // from. The factors 200 / UsualScale here and UsualScale on the transform cancel out to a
        // side factor of 200.
        var mesh = PrimitiveMeshes.Quad.Clone();
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, corner => corner * (FloorSide / UsualScale));
        mesh.MarkChanged();
        var quad = new SceneObject(name, parent.Transform)
            .Add(
                new MeshView
                {
                    Mesh = mesh,
                    SharedMaterial = material,
                    CastsShadows = false,
                }
            )
            .Transform;
        (quad.LocalPosition, quad.LocalEulerAngles, quad.LocalScale) = (
            new(0, height, 0),
            new(90, 0, 0),
            new(UsualScale)
        );
        return quad;
    }

    private static BoxCollider Slab(string name, SceneObject parent, float side) =>
        SlabOn(new SceneObject(name, parent.Transform), side);

    private static BoxCollider SlabOn(SceneObject floor, float side)
    {
        // Ground searches cast against this layer, and tell the floor from elements by it.
        floor.Layer = Constants.FloorLayerId;
        // Centred at -0.5 with a height of 1, the box reaches from -1 to 0, so its top is level
        // with its owner.
        return floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(side, 1, side) });
    }

    // The sand carries its own slab: a touch on it must name the arena's ground, which counts as floor.
    private static SceneObject BuildArena(InGameManagerMB game)
    {
        var arena = new SceneObject(FieldNames.ArenaGround, game.WorldRoot);
        Quad("ArenaTop", arena, Tiles(0xF3DDB0, 0xB98E4A, 2), 0).LocalScale *= ArenaSide / FloorSide;
        SlabOn(arena, ArenaSide);
        return arena;
    }

    private static Transform BuildArrow(Transform axes)
    {
        var arrow = new SceneObject(FieldNames.GridCentralArrowContainer, axes).Transform;
        foreach (int side in (int[])[-1, 1])
        {
            // A barb reaches from its pivot back to -0.14, so turning it 35 degrees either way
            // keeps both tips together at 0.5 along Z.
            var barb = Marker("Barb", arrow, Theme.Accent, new(0.02f, 2 * Lift, 0.14f), new(0, 0, -0.07f));
            (barb.LocalPosition, barb.LocalEulerAngles) = (new(0, 0, 0.5f), new(0, 35 * side, 0));
        }
        return arrow;
    }

    /// <summary>
    /// The size goes on the inner bar, which leaves the container's scale free for
    /// UpdateAxisVisuals. The X bar of 2000 thus ends up 2000 * 0.01 = 20 long, while its width
    /// follows the camera's distance.
    /// </summary>
    private static Transform Marker(string name, Transform parent, Color color, Vector3 size, Vector3 center = default)
    {
        var container = new SceneObject(name, parent).Transform;
        var bar = new SceneObject("Bar", container).Add(
            new MeshView
            {
                Mesh = PrimitiveMeshes.Cube,
                Material = Material.Unlit(color),
                CastsShadows = false,
            }
        );
        (bar.Transform.LocalScale, bar.Transform.LocalPosition) = (size, center);
        return container;
    }
}
