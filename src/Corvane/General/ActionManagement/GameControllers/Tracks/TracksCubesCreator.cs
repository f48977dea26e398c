using System.Globalization;

namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>Lays a square grid of coloured cubes on the track, from which a road can be knocked out.</summary>
public sealed class TracksCubesCreator
{
    private TrackMB trackMB = null!;
    private int nbCubesSide;

    public static TracksCubesCreator Instance => field ??= new();

    public void CreateCubes(TrackMB trackMB, Transform trackTransform)
    {
        this.trackMB = trackMB;
        nbCubesSide = trackMB.NbCubesSide;
        TracksManager.Instance.Init(nbCubesSide);
        var container = CreateCubesParent(trackTransform);
        for (var z = 0; z < nbCubesSide; z++)
        for (var x = 0; x < nbCubesSide; x++)
            Create1Cube(x, z, container);
    }

    public Transform CreateCubesParent(Transform trackTransform)
    {
        var container = GOPooler.Instance.GetEmptyObject("Cubes", Constants.TrackLayerId, trackTransform).Transform;
        container.LocalPosition = Vector3.Zero;
        return container;
    }

    /// <summary>A cube named by its row, in three digits, then its column.</summary>
    public void Create1Cube(int x, int z, Transform cubesParentTransform)
    {
        var cube = new SceneObject(
            "Cube" + z.ToString("D3", CultureInfo.InvariantCulture) + x.ToString(CultureInfo.InvariantCulture),
            cubesParentTransform
        )
        {
            Layer = Constants.TrackLayerId,
        };
        cube.Add(new MeshView { Mesh = PrimitiveMeshes.Cube, Material = new Material() });
        cube.Add<BoxCollider>();
        cube.Transform.LocalPosition = GetCubeLocalPosition(x, z);
        cube.Transform.LocalScale = new Vector3(trackMB.CubeSide, trackMB.CubeHeight, trackMB.CubeSide);
        TracksManager.Instance.SaveCubeReference(x, z, cube);
        TracksColorer.Instance.SetColor(cube, x, z, nbCubesSide);
        cube.Add<TrackCubeMB>().SaveCoordinates(x, z);
    }

    /// <summary>The grid is centred on the track, its cubes standing on its level.</summary>
    public Vector3 GetCubeLocalPosition(int x, int z) =>
        new(trackMB.CubeSide * (x - nbCubesSide / 2), trackMB.CubeHeight / 2, trackMB.CubeSide * (z - nbCubesSide / 2));

    /// <summary>A checkerboard of raised cubes; the grid is laid flat.</summary>
    public float GetPositionVariation(int x, int z) => x % 2 == 1 && z % 2 == 1 ? 0 : 1;
}
