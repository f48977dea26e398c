namespace Corvane.Engine.Graphics.Meshes;

/// <summary>
/// Triangles in local space. A triangle's front is the side from which its corners run clockwise, so its normal is
/// <c>Cross(b - a, c - a)</c>. After writing into one of the arrays, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public Mesh() { }

    /// <summary>Without <paramref name="normals"/>, triangles that share a vertex are shaded smoothly.</summary>
    public Mesh(Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uvs = null)
    {
        Vertices = vertices;
        Triangles = triangles;
        Uvs = uvs ?? [];
        if (normals is null)
            RecalculateNormals();
        else
            Normals = normals;
    }

    public string Name { get; set; } = "";

    public Vector3[] Vertices
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles
    {
        get;
        set => Change(ref field, value);
    } = [];

    public Vector3[] Normals
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Texture coordinates, origin bottom left; may be empty.</summary>
    public Vector2[] Uvs
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Colours that tint the material at each vertex; may be empty.</summary>
    public Color[] Colors
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Coarser stand-ins that are drawn when the mesh is small on the screen, finest first.</summary>
    public MeshDetailLevel[] DetailLevels { get; set; } = [];

    /// <summary>Grows with every change, so that whoever keeps a copy can tell when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds => _bounds ??= Vertices.Length == 0 ? default : Bounds.Around(Vertices);

    /// <summary>To be called after the arrays were changed in place, so that the box and the drawn copy are made again.</summary>
    public void MarkChanged()
    {
        _bounds = null;
        Version++;
    }

    /// <summary>Gives each vertex the area-weighted average of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.Up;
        Normals = normals;
    }

    /// <summary>The mesh to draw when this one spans the given fraction of the view's height.</summary>
    public Mesh ForScreenHeight(float fraction)
    {
        var chosen = this;
        foreach (var level in DetailLevels)
        {
            if (fraction < level.BelowScreenHeight)
                chosen = level.Mesh;
        }
        return chosen;
    }

    public Mesh Clone() =>
        new([.. Vertices], [.. Triangles], [.. Normals], [.. Uvs])
        {
            Name = Name,
            Colors = [.. Colors],
            DetailLevels = DetailLevels,
        };

    private void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }
}
