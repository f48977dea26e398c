namespace Corvane.Engine.Terrains;

/// <summary>
/// A square height map and the weights of its four paint layers. Columns (x) run along world X, rows (y) along world Z;
/// blocks of samples are indexed <c>[row, column]</c>. Samples outside the map read as the nearest edge and are not written.
/// </summary>
public sealed class TerrainData
{
    public const int LayerCount = 4;

    private readonly float[] _heights;
    private readonly Vector4[] _weights;

    /// <summary>A flat map, painted all over with the first layer.</summary>
    public TerrainData(Vector3 size, int heightResolution, int paintResolution)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(heightResolution, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(paintResolution, 1);
        Size = size;
        HeightResolution = heightResolution;
        PaintResolution = paintResolution;
        _heights = new float[heightResolution * heightResolution];
        _weights = new Vector4[paintResolution * paintResolution];
        Array.Fill(_weights, Vector4.UnitX);
    }

    /// <summary>Raised after every write of heights.</summary>
    public event Action? HeightsChanged;

    /// <summary>Width, the height of a sample of 1, and length, in world units.</summary>
    public Vector3 Size { get; }

    /// <summary>Height samples along one side, both edges included.</summary>
    public int HeightResolution { get; }

    /// <summary>Paint cells along one side.</summary>
    public int PaintResolution { get; }

    /// <summary>The four ground textures that the paint weights blend.</summary>
    public IReadOnlyList<TerrainLayer> Layers { get; } = [new(), new(), new(), new()];

    /// <summary>Grows with every change of the heights.</summary>
    public int HeightVersion { get; private set; }

    /// <summary>Grows with every change of the paint weights.</summary>
    public int PaintVersion { get; private set; }

    /// <summary>The distance between neighbouring samples along X and along Z.</summary>
    public Vector2 CellSize => new Vector2(Size.X, Size.Z) / (HeightResolution - 1);

    /// <summary>A sample, from 0 to 1 of the full height.</summary>
    public float GetHeight(int x, int y) => _heights[ClampedIndex(x, y, HeightResolution)];

    /// <summary>A block of samples from a corner, indexed [row, column].</summary>
    public float[,] GetHeights(int x, int y, int width, int height)
    {
        var block = new float[height, width];
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            block[row, column] = GetHeight(x + column, y + row);
        return block;
    }

    /// <summary>Writes one sample, clamped to between 0 and 1.</summary>
    public void SetHeight(int x, int y, float height) =>
        SetHeights(
            x,
            y,
            new[,]
            {
                { height },
            }
        );

    /// <summary>Writes a block of samples, each clamped to between 0 and 1.</summary>
    public void SetHeights(int x, int y, float[,] block)
    {
        for (var row = 0; row < block.GetLength(0); row++)
        for (var column = 0; column < block.GetLength(1); column++)
        {
            if (IsInside(x + column, y + row, HeightResolution) && !float.IsNaN(block[row, column]))
                _heights[(y + row) * HeightResolution + x + column] = Math.Clamp(block[row, column], 0, 1);
        }
        HeightVersion++;
        HeightsChanged?.Invoke();
    }

    /// <summary>How much of each layer covers a paint cell.</summary>
    public Vector4 GetWeights(int x, int y) => _weights[ClampedIndex(x, y, PaintResolution)];

    /// <summary>Sets how much of each layer covers a paint cell.</summary>
    public void SetWeights(int x, int y, Vector4 weights)
    {
        if (!IsInside(x, y, PaintResolution))
            return;
        _weights[y * PaintResolution + x] = weights;
        PaintVersion++;
    }

    /// <summary>Covers a paint cell with one layer alone.</summary>
    public void Paint(int x, int y, int layer) => SetWeights(x, y, Vector4.Zero.WithElement(layer, 1));

    /// <summary>Where a sample lies, measured from the terrain's corner.</summary>
    public Vector3 GetVertex(int x, int y) => new(x * CellSize.X, GetHeight(x, y) * Size.Y, y * CellSize.Y);

    /// <summary>The height of the surface, in world units, at a point measured from the terrain's corner.</summary>
    public float SampleHeight(float localX, float localZ)
    {
        var last = HeightResolution - 1;
        var (u, v) = (Math.Clamp(localX / Size.X, 0, 1) * last, Math.Clamp(localZ / Size.Z, 0, 1) * last);
        var (x, y) = ((int)u, (int)v);
        (u, v) = (u - x, v - y);
        var (near, far) = (GetHeight(x, y), GetHeight(x + 1, y + 1));
        var side = u > v ? GetHeight(x + 1, y) : GetHeight(x, y + 1);
        return (near + (side - near) * Math.Max(u, v) + (far - side) * Math.Min(u, v)) * Size.Y;
    }

    /// <summary>The surface as triangles, split as its collider splits them, with texture coordinates from 0 to 1.</summary>
    public Mesh BuildMesh()
    {
        var side = HeightResolution;
        var vertices = new Vector3[side * side];
        var uvs = new Vector2[side * side];
        var triangles = new List<int>(6 * side * side);
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var i = y * side + x;
            vertices[i] = GetVertex(x, y);
            uvs[i] = new Vector2(x, y) / (side - 1);
            if (x < side - 1 && y < side - 1)
                triangles.AddRange(i, i + side, i + side + 1, i, i + side + 1, i + 1);
        }
        return new Mesh(vertices, [.. triangles], uvs: uvs) { Name = "Terrain" };
    }

    private static bool IsInside(int x, int y, int side) => (uint)x < side && (uint)y < side;

    private static int ClampedIndex(int x, int y, int side) =>
        Math.Clamp(y, 0, side - 1) * side + Math.Clamp(x, 0, side - 1);
}
