/*
 * Checks how GroundPieces.Of splits a terrain mesh by the paint in its material's weight texture,
 * and which layer flags each piece gets. Ground turns a TerrainData into the mesh and the
 * material, with ShowPaint copying the weights into the texture. Since that is a copy, later paint
 * reaches the material only when ShowPaint runs again. TrianglesOf and Key take the pieces apart
 * so that they can be compared with the whole mesh.
 */
using Corvane.Desktop.Rendering;
using Corvane.Desktop.Rendering.Gpu;

namespace Corvane.Window.Tests;

/// <summary>Painted ground, split into the parts that show the same layers. No drawing: the splitting alone.</summary>
public sealed class GroundPiecesTests
{
    /// <summary>
    /// Paint cells along each side; on ground 100 wide a cell measures 100 / 32 = 3.125.
    /// </summary>
    private const int Paint = 32;

    [Fact]
    public void GroundOfOneLayerIsOnePieceThatNeedsNoWeights()
    {
        var (mesh, material) = Ground(new TerrainData(new Vector3(100), 17, Paint));

        var piece = Assert.Single(GroundPieces.Of(mesh, material));

        Assert.Equal(ShaderFeatures.Layer0 | ShaderFeatures.SoleLayer, piece.Layers);
        Assert.Equal(mesh.Triangles, piece.Mesh.Triangles);
        // The very same arrays, not equal ones: a piece has its own triangle list, but its indices
        // still count in the whole mesh's vertices.
        Assert.Same(mesh.Vertices, piece.Mesh.Vertices);
        Assert.Same(mesh.Normals, piece.Mesh.Normals);
        Assert.Same(mesh.Uvs, piece.Mesh.Uvs);
    }

    [Fact]
    public void APatchShowsOnlyOnTheTrianglesWithinReachOfIt()
    {
        var data = new TerrainData(new Vector3(100), 17, Paint);
        // Near the corner at the origin, which the texture's rows hold upside down.
        for (var y = 0; y < 2; y++)
        for (var x = 0; x < 2; x++)
            data.SetWeights(x, y, new Vector4(0.5f, 0, 0.5f, 0));
        var (mesh, material) = Ground(data);

        var pieces = GroundPieces.Of(mesh, material);

        // Filtering reads half a cell beyond a triangle's corners, and a layer may show Reach cells beyond its own.
        var cell = data.Size.X / Paint;
        // The patch covers cells 0 and 1, so it ends at 2 * 3.125 = 6.25, and near lies Reach
        // cells past that. Far is two cells, another 6.25, further on; triangles between the two
        // may go either way and are not checked.
        var (near, far) = ((2 + GroundPieces.Reach) * cell, (2 + GroundPieces.Reach + 2) * cell);
        foreach (var (piece, triangle, corners) in TrianglesOf(pieces))
        {
            // The smallest X and the smallest Z of the three corners, which need not belong to one
            // corner.
            var nearest = corners.Aggregate(Vector2.Min);
            var isNear = nearest.X < near && nearest.Y < near;
            var isFar = nearest.X > far || nearest.Y > far;
            if (isFar)
                Assert.Equal(ShaderFeatures.Layer0 | ShaderFeatures.SoleLayer, piece.Layers);
            else if (isNear)
                Assert.True(
                    piece.Layers == (ShaderFeatures.Layer0 | ShaderFeatures.Layer2),
                    $"{triangle}: {piece.Layers}"
                );
        }
        // Every triangle is drawn once.
        Assert.Equal(
            mesh.Triangles.Chunk(3).Select(Key).Order(),
            pieces.SelectMany(piece => piece.Mesh.Triangles.Chunk(3)).Select(Key).Order()
        );
    }

    [Theory]
    [InlineData(1f / 255, false)] // too faint alone: the blend shows it darker than the texture
    [InlineData(0.5f, true)] // a half weight, normalised, is the texture itself
    public void ASoleLayerSkipsTheWeightsOnlyWhereItIsNotFaint(float weight, bool isSole)
    {
        // A single cell in the middle differs, and only in how strong layer 0 is; no second layer
        // comes in.
        var data = new TerrainData(new Vector3(100), 17, Paint);
        data.SetWeights(Paint / 2, Paint / 2, new Vector4(weight, 0, 0, 0));
        var (mesh, material) = Ground(data);

        var layers = GroundPieces.Of(mesh, material).Select(piece => piece.Layers).ToList();

        // Contains compares whole values here, so it finds only a piece flagged Layer0 without
        // SoleLayer, one that still reads its weights. At 1/255 there must be such a piece, at 0.5
        // none.
        Assert.Equal(isSole, !layers.Contains(ShaderFeatures.Layer0));
        Assert.Contains(ShaderFeatures.Layer0 | ShaderFeatures.SoleLayer, layers);
    }

    [Fact]
    public void PaintingAgainSplitsAgain()
    {
        var data = new TerrainData(new Vector3(100), 17, Paint);
        var (mesh, material) = Ground(data);
        Assert.Equal(ShaderFeatures.Layer0 | ShaderFeatures.SoleLayer, GroundPieces.Of(mesh, material)[0].Layers);

        for (var y = 0; y < Paint; y++)
        for (var x = 0; x < Paint; x++)
            data.Paint(x, y, 3);
        // Same mesh, same material and same texture object: only the pixels change, so an answer
        // kept from the first call would be wrong now.
        ShowPaint(data, material.Texture!);

        var piece = Assert.Single(GroundPieces.Of(mesh, material));
        Assert.Equal(ShaderFeatures.Layer3 | ShaderFeatures.SoleLayer, piece.Layers);
    }

    [Fact]
    public void WeightsThatRepeatLeaveTheGroundWhole()
    {
        var (mesh, material) = Ground(new TerrainData(new Vector3(100), 17, Paint));
        // Ground turned this off. The paint is still layer 0 throughout, yet the answer must be
        // AllLayers, not the sole layer of the first test.
        material.Texture!.Repeats = true;
        material.Texture.MarkChanged();

        var piece = Assert.Single(GroundPieces.Of(mesh, material));

        Assert.Equal(GroundPieces.AllLayers, piece.Layers);
        Assert.Equal(mesh.Triangles, piece.Mesh.Triangles);
    }

    /// <summary>The mesh and material that a terrain shows.</summary>
    private static (Mesh, Material) Ground(TerrainData data)
    {
        // One pixel for each paint cell, and no repeating, because repeating weights would leave
        // the ground unsplit.
        var weights = new Texture(data.PaintResolution, data.PaintResolution) { Repeats = false };
        ShowPaint(data, weights);
        return (data.BuildMesh(), new Material { Texture = weights });
    }

    private static void ShowPaint(TerrainData data, Texture weights)
    {
        for (var y = 0; y < data.PaintResolution; y++)
        for (var x = 0; x < data.PaintResolution; x++)
        {
            // Layers 0 to 3 travel in red, green, blue and alpha, so alpha is a weight here and
            // not opacity.
            var cell = data.GetWeights(x, y);
            weights.SetPixel(x, y, new Color(cell.X, cell.Y, cell.Z, cell.W));
        }
    }

    /// <summary>
    /// Gives each triangle with its piece, its number within that piece (not within the whole mesh)
    /// and its corners seen from above, as X and Z without the height.
    /// </summary>
    private static IEnumerable<(GroundPieces.Piece, int, Vector2[])> TrianglesOf(
        IEnumerable<GroundPieces.Piece> pieces
    ) =>
        pieces.SelectMany(piece =>
            piece
                .Mesh.Triangles.Chunk(3)
                .Select(
                    (corners, index) =>
                        (
                            piece,
                            index,
                            corners
                                .Select(i => new Vector2(piece.Mesh.Vertices[i].X, piece.Mesh.Vertices[i].Z))
                                .ToArray()
                        )
                )
        );

    /// <summary>
    /// Keeps the order of the corners, so 0,1,2 and 1,2,0 count as different triangles; a piece
    /// must copy each one as it stands.
    /// </summary>
    private static string Key(int[] triangle) => string.Join(",", triangle);
}
