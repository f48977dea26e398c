namespace Corvane.Engine.Terrains;

public sealed partial class Terrain
{
    private TerrainData? _shownData;
    private int _shownHeights,
        _shownPaint;

    // Gentle hills throw hardly any shadow, and would stretch the shadow map over the whole land.
    public Terrain() => CastsShadows = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowChanges();
    }

    protected override void LateUpdate() => ShowChanges();

    private void ShowChanges()
    {
        var isNew = _shownData != Data;
        if (isNew || _shownHeights != Data.HeightVersion)
            ShowHeights();
        if (isNew || _shownPaint != Data.PaintVersion)
            ShowPaint();
        (_shownData, _shownHeights, _shownPaint) = (Data, Data.HeightVersion, Data.PaintVersion);
    }

    // The mesh and the texture are refilled, not replaced, so that sculpting leaves no stale copies with the renderer.
    private void ShowHeights()
    {
        var built = Data.BuildMesh();
        var mesh = Mesh ??= built;
        (mesh.Vertices, mesh.Triangles, mesh.Normals, mesh.Uvs) = (
            built.Vertices,
            built.Triangles,
            built.Normals,
            built.Uvs
        );
    }

    private void ShowPaint()
    {
        var side = Data.PaintResolution;
        if (Material.Texture is not { } weights || weights.Width != side)
            Material.Texture = weights = new Texture(side, side) { Repeats = false };
        Material.Layers = Data.Layers;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var cell = Data.GetWeights(x, y);
                weights.SetPixel(x, y, new Color(cell.X, cell.Y, cell.Z, cell.W));
            }
        }
    }
}
