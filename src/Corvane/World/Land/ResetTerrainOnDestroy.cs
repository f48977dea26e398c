namespace Corvane.World.Land;

/// <summary>Keeps edits of the terrain's heights from outliving the scene.</summary>
public sealed class ResetTerrainOnDestroy(Terrain terrain) : Component
{
    private float[,] originalHeights = new float[0, 0];

    protected override void Start() =>
        originalHeights = terrain.Data.GetHeights(0, 0, terrain.Data.HeightResolution, terrain.Data.HeightResolution);

    protected override void OnDestroy() => terrain.Data.SetHeights(0, 0, originalHeights);
}
