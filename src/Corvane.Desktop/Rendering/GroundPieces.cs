using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Painted ground in pieces, each of the triangles on which the same layers may show, so that each piece is shaded
/// with only those layers' textures: a meadow of grass alone looks up one texture where the whole ground would need five.
/// The pieces share the ground's vertices, so they draw the same picture.
/// </summary>
internal sealed class GroundPieces
{
    /// <summary>Every layer, as ground is drawn when it cannot be split.</summary>
    public const ShaderFeatures AllLayers =
        ShaderFeatures.Layer0 | ShaderFeatures.Layer1 | ShaderFeatures.Layer2 | ShaderFeatures.Layer3;

    /// <summary>
    /// How far, in cells of the paint, a layer may show beyond the cells that hold some of it. The filtering of the
    /// weights reaches one cell, and their half-size level, which ground far enough away is shaded from, a few more.
    /// </summary>
    public const int Reach = 4;

    /// <summary>A sole layer weaker than this, of 255, would be darker than the same layer drawn alone.</summary>
    private const int Faint = 3;

    private const int LayerCount = TerrainData.LayerCount;

    private static readonly ConditionalWeakTable<Mesh, GroundPieces> Known = [];

    private readonly List<Piece> _pieces = [];
    private readonly Dictionary<ShaderFeatures, (Mesh Mesh, List<int> Triangles)> _byLayers = [];
    private (int Version, Texture? Weights, int WeightsVersion, Vector2 Tiling) _madeFrom = (-1, null, -1, default);
    private byte[] _near = [],
        _spread = [];

    /// <param name="Layers">The layer features to shade it with.</param>
    public readonly record struct Piece(Mesh Mesh, ShaderFeatures Layers);

    /// <summary>The pieces of a ground mesh whose paint weights are its material's texture, made again after any change.</summary>
    public static IReadOnlyList<Piece> Of(Mesh ground, Material material) =>
        Known.GetValue(ground, static _ => new GroundPieces()).Update(ground, material.Texture, material.Tiling);

    private List<Piece> Update(Mesh ground, Texture? weights, Vector2 tiling)
    {
        var from = (ground.Version, weights, weights?.Version ?? -1, tiling);
        if (from == _madeFrom)
            return _pieces;
        _madeFrom = from;
        foreach (var (_, triangles) in _byLayers.Values)
            triangles.Clear();
        var triangleCount = ground.Triangles.Length / 3;
        if (weights is null || weights.Repeats || tiling != Vector2.One || ground.Uvs.Length < ground.Vertices.Length)
            Add(AllLayers, ground.Triangles.AsSpan(0, triangleCount * 3));
        else
        {
            Spread(weights);
            for (var i = 0; i < triangleCount * 3; i += 3)
                Add(LayersOf(ground, i, weights.Width, weights.Height), ground.Triangles.AsSpan(i, 3));
        }

        _pieces.Clear();
        foreach (var (layers, (mesh, triangles)) in _byLayers)
        {
            if (triangles.Count == 0)
                continue;
            (mesh.Name, mesh.Vertices, mesh.Normals, mesh.Uvs, mesh.Colors, mesh.Triangles) = (
                ground.Name,
                ground.Vertices,
                ground.Normals,
                ground.Uvs,
                ground.Colors,
                [.. triangles]
            );
            _pieces.Add(new Piece(mesh, layers));
        }
        return _pieces;
    }

    private void Add(ShaderFeatures layers, ReadOnlySpan<int> triangles)
    {
        if (!_byLayers.TryGetValue(layers, out var piece))
            _byLayers[layers] = piece = (new Mesh(), []);
        piece.Triangles.AddRange(triangles);
    }

    /// <summary>
    /// For each cell of the paint, in the order of its pixels, the layers held by some cell within <see cref="Reach"/>
    /// (the low four bits) and those faint in some such cell (the high four).
    /// </summary>
    private void Spread(Texture weights)
    {
        var (width, height) = (weights.Width, weights.Height);
        if (_near.Length != width * height)
            (_near, _spread) = (new byte[width * height], new byte[width * height]);
        var pixels = weights.Pixels;
        for (var cell = 0; cell < _near.Length; cell++)
        {
            var bits = 0;
            for (var layer = 0; layer < LayerCount; layer++)
            {
                var weight = pixels[cell * 4 + layer];
                bits |= (weight > 0 ? 1 << layer : 0) | (weight < Faint ? 1 << (layer + LayerCount) : 0);
            }
            _near[cell] = (byte)bits;
        }
        // Along the rows, then along the columns.
        Spread(_near, _spread, width, height, alongRows: true);
        Spread(_spread, _near, width, height, alongRows: false);
    }

    // Each cell of the target takes the bits of the source's cells within reach of it, along one axis.
    private static void Spread(byte[] source, byte[] target, int width, int height, bool alongRows)
    {
        var (step, length) = alongRows ? (1, width) : (width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = alongRows ? x : y;
            var bits = 0;
            for (var other = Math.Max(0, at - Reach); other <= Math.Min(length - 1, at + Reach); other++)
                bits |= source[y * width + x + (other - at) * step];
            target[y * width + x] = (byte)bits;
        }
    }

    /// <summary>The layers that may show on a triangle: those near the cells that filtering reads across its corners.</summary>
    private ShaderFeatures LayersOf(Mesh ground, int first, int width, int height)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 3; corner++)
        {
            var uv = ground.Uvs[ground.Triangles[first + corner]];
            // Where the surface shader reads the weights, whose first row of pixels is the top of the picture.
            var texel = new Vector2(uv.X * width, (1 - uv.Y) * height) - new Vector2(0.5f);
            (low, high) = (Vector2.Min(low, texel), Vector2.Max(high, texel));
        }
        var (x0, y0) = (Cell(low.X, width), Cell(low.Y, height));
        var (x1, y1) = (Cell(high.X, width) + 1, Cell(high.Y, height) + 1);
        var bits = 0;
        for (var y = y0; y <= Math.Min(y1, height - 1); y++)
        for (var x = x0; x <= Math.Min(x1, width - 1); x++)
            bits |= _near[y * width + x];

        var painted = bits & 0xF;
        var features = (ShaderFeatures)((int)ShaderFeatures.Layer0 * painted);
        return BitOperations.PopCount((uint)painted) == 1 && (bits >> LayerCount & painted) == 0
            ? features | ShaderFeatures.SoleLayer
            : features;
    }

    private static int Cell(float texel, int side) =>
        float.IsFinite(texel) ? Math.Clamp((int)MathF.Floor(texel), 0, side - 1) : 0;
}
