namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>The entry points of the cube-track generator, and the register of its grid's cubes.</summary>
public sealed class TracksManager
{
    private SceneObject?[] cubes = [];
    private int nbCubesSide;

    /// <summary>The cubes on each side of the grid last laid.</summary>
    public int NbCubesSide => nbCubesSide;

    public static TracksManager Instance => field ??= new();

    public static void RebuildTrack() => TracksGenerator.Instance.GenerateTrack();

    public static void ResetCar() => TracksGenerator.Instance.ResetCar();

    public void Init(int nbCubesSide)
    {
        this.nbCubesSide = nbCubesSide;
        cubes = new SceneObject?[nbCubesSide * nbCubesSide];
    }

    public void SaveCubeReference(int x, int z, SceneObject go) => cubes[x + z * nbCubesSide] = go;

    /// <summary>The cube once put there, also after it was knocked out.</summary>
    public SceneObject? GetCube(int x, int z) => cubes[x + z * nbCubesSide];
}
