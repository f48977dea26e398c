/*
 * Sorts a mesh's triangles into a tree of boxes and answers box and ray queries by walking it.
 * Split reorders the triangle array in place, so each leaf is a contiguous range and the indices
 * that Collect gives refer to the sorted order, not the mesh's. Of is the way in: it caches one
 * form for each mesh and replaces it when the mesh's version changes.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Physics.Geometry;

/// <summary>The triangles of a mesh in a tree of boxes, built once for all the colliders that share the mesh.</summary>
internal sealed class MeshForm : SurfaceForm
{
    private const int LeafSize = 4;

    private readonly Vector3[] _vertices;
    private readonly Triangle[] _triangles;
    private readonly Node[] _nodes;
    private readonly int _version;

    private MeshForm(Mesh mesh)
    {
        (_version, _vertices) = (mesh.Version, mesh.Vertices);
        _triangles = [.. Triangle.AllOf(mesh)];
        var nodes = new List<Node>();
        Split(nodes, new float[_triangles.Length], 0, _triangles.Length);
        _nodes = [.. nodes];
    }

    /// <summary>
    /// Keys are held weakly, so the cache does not keep a mesh alive.
    /// </summary>
    private static ConditionalWeakTable<Mesh, MeshForm> Cache => field ??= [];

    public override Aabb Bounds => _nodes[0].Box;

    public Triangle[] Triangles => _triangles;

    public HullForm Hull => field ??= new HullForm(this, [.. _vertices.Where(PhysicsMaths.IsSound)]);

    public override Triangle this[int index] => _triangles[index];

    /// <summary>The form of a mesh, or none when it has no triangle with an area.</summary>
    public static MeshForm? Of(Mesh mesh)
    {
        // A form without triangles is cached as well, so an empty mesh is not rebuilt at every
        // call.
        if (!Cache.TryGetValue(mesh, out var form) || form._version != mesh.Version)
            Cache.AddOrUpdate(mesh, form = new MeshForm(mesh));
        return form._triangles.Length > 0 ? form : null;
    }

    public override void Collect(in Aabb box, List<int> indices)
    {
        for (var at = 0; at < _nodes.Length; )
        {
            ref var node = ref _nodes[at];
            var isTouched = node.Box.Overlaps(box);
            // Branches have a count of 0, so only leaves test triangles here.
            for (var i = node.First; isTouched && i < node.First + node.Count; i++)
            {
                if (_triangles[i].Bounds.Overlaps(box))
                    indices.Add(i);
            }
            // The next node is the first child of a branch, or whatever follows a leaf.
            at = isTouched ? at + 1 : node.After;
        }
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        var nearest = -1;
        // Shrinks with each hit, so later boxes and triangles beyond the nearest one so far are
        // passed over.
        distance = limit;
        for (var at = 0; at < _nodes.Length; )
        {
            ref var node = ref _nodes[at];
            // Triangles lying flat along an axis give a box without thickness, which the growth
            // makes up for.
            var isCrossed = node.Box.Grown(PhysicsMaths.MinSize).Clip(origin, direction, distance, out _, out _);
            for (var i = node.First; isCrossed && i < node.First + node.Count; i++)
            {
                if (_triangles[i].Raycast(origin, direction, distance, out var found))
                    (nearest, distance) = (i, found);
            }
            at = isCrossed ? at + 1 : node.After;
        }
        normal = nearest < 0 ? default : _triangles[nearest].Normal;
        return nearest >= 0;
    }

    private void Split(List<Node> nodes, float[] keys, int first, int count)
    {
        var box = Aabb.Empty;
        foreach (var triangle in _triangles.AsSpan(first, count))
            box = box.With(triangle.Bounds);
        var at = nodes.Count;
        // Added before its children to keep depth-first order, though where the branch ends is not
        // yet known. A leaf keeps this entry.
        nodes.Add(new Node(box, first, count, at + 1));
        if (count <= LeafSize)
            return;

        var size = box.Extents;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (var i = first; i < first + count; i++)
            keys[i] = _triangles[i].Center[axis];
        // Moves the triangles along with their keys. Halving by count rather than by position ends
        // the recursion even when all centres coincide.
        Array.Sort(keys, _triangles, first, count);
        Split(nodes, keys, first, count / 2);
        Split(nodes, keys, first + count / 2, count - count / 2);
        // Ten triangles split into 5 and 5, then each into 2 and 3, making seven nodes: the root
        // skips to 7 and its first child to 4.
        nodes[at] = new Node(box, first, 0, nodes.Count);
    }

    /// <summary>Nodes lie in depth-first order; <paramref name="After"/> skips a whole branch, so a walk needs no stack.</summary>
    private readonly record struct Node(Aabb Box, int First, int Count, int After);
}
