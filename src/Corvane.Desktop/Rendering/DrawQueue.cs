/*
 * Goes through the world's meshes for one camera and fills a batch list for each drawing pass,
 * along with the list of shadow casters. Collect empties the lists, skips what can neither be seen
 * nor cast a shadow, picks a level of detail, and lets Add choose the lists by material.
 * Transparent objects and overlays are first set aside, because they must be sorted before
 * SortBlended can append them to their batches. The results stay valid until the next call of
 * Collect, which reuses the same lists.
 */
using System.Runtime.InteropServices;

namespace Corvane.Desktop.Rendering;

/// <summary>Sorts what a camera sees into the passes that draw it.</summary>
internal sealed class DrawQueue
{
    /// <summary>Transparent objects fainter than this cast no shadow.</summary>
    private const float ShadowAlpha = 0.6f;

    private readonly List<Blended> _blended = [];
    /// <summary>
    /// Sorting these small entries avoids moving the much larger instances; each one points into
    /// the blended list by index.
    /// </summary>
    private readonly List<DrawOrder> _order = [];

    public BatchList Opaque { get; } = new();

    /// <summary>Painted ground: the dearest surface to shade, and behind nearly everything else.</summary>
    public BatchList Ground { get; } = new();
    public BatchList Transparent { get; } = new();
    public BatchList Overlay { get; } = new();
    public BatchList Outlines { get; } = new();

    /// <summary>The outlined objects themselves, which their outlines must not cover.</summary>
    public BatchList OutlineMasks { get; } = new();

    public List<ShadowCaster> Casters { get; } = [];

    public void Collect(in ViewSetup view, bool withShadows)
    {
        Clear();
        var frustum = new Frustum(view.ViewProjection);
        foreach (var item in RenderWorld.Instance.Meshes.Items)
        {
            if (item.Mesh is not { } mesh || !view.Camera.Sees(item.Owner.Layer))
                continue;
            ref readonly var world = ref item.Transform.WorldMatrix;
            var bounds = mesh.Bounds.Transformed(world);
            var (center, extents) = (bounds.Center, bounds.Extents);
            var material = item.SharedMaterial;
            // A position or size that is infinite or not a number makes the sum non-finite, which
            // keeps such an object out of the shadow casters.
            var casts =
                withShadows
                && item.CastsShadows
                && BlocksLight(material)
                && float.IsFinite(Vector3.Sum(center + extents));
            var isSeen = frustum.Touches(center, extents);
            // A caster outside the view is kept, since its shadow may still fall inside.
            if (!casts && !isSeen)
                continue;

            var distance = Vector3.Distance(center, view.Eye);
            // The size is taken relative to the view's height at the object's distance. With a
            // bias of 1, a longest side of 2 and a height of 10 there, the mesh is chosen for 0.2.
            if (mesh.DetailLevels.Length > 0)
                mesh = mesh.ForScreenHeight(
                    Quality.LodBias * LongestSide(extents) / (view.Height.X + view.Height.Y * distance)
                );
            // Built after the level of detail is chosen, so objects at different levels fall into
            // different batches.
            var shape = new BatchKey(mesh, IsMirrored(world), material.IsDoubleSided);
            if (casts)
                Casters.Add(new(item, shape, bounds));
            if (isSeen)
                Add(item, material, shape, world, distance);
        }
        SortBlended();
    }

    private void Clear()
    {
        Opaque.Clear();
        Ground.Clear();
        Transparent.Clear();
        Overlay.Clear();
        Outlines.Clear();
        OutlineMasks.Clear();
        Casters.Clear();
        _blended.Clear();
        _order.Clear();
    }

    private void Add(MeshView item, Material material, in BatchKey shape, in Matrix4x4 world, float distance)
    {
        // A texture that is not to be tinted is multiplied by white, which leaves it unchanged.
        var color = material.Texture is null || material.TintsTexture ? material.Color.Rgb : Vector3.One;
        var instance = new MeshInstance(world)
        {
            Color = new(color, material.IsTransparent ? material.Color.A : 1),
            Emission = new(material.Emission.Rgb, item.ReceivesShadows ? 1 : 0),
            Finish = new(material.Smoothness, material.Metallic, material.Tiling.X, material.Tiling.Y),
        };
        var key = shape with
        {
            IsUnlit = material.IsUnlit,
            Texture = material.Texture,
            Grid = material.Grid,
            Layers = material.Layers,
            Paint = material.Layers is null ? ShaderFeatures.None : GroundPieces.AllLayers,
        };
        var isBlended = material.IsTransparent || material.IsOverlay;
        if (!isBlended && material.Layers is null)
            Opaque.Add(key, instance);
        else if (!isBlended)
        {
            // Ground is split into pieces, each with its own mesh and the layers that it needs, so
            // the shader need not handle all of them everywhere.
            foreach (var piece in GroundPieces.Of(key.Mesh, material))
                Ground.Add(key with { Mesh = piece.Mesh, Paint = piece.Layers }, instance);
        }
        else if (instance.Color.W > 0 || material.Grid is not null)
        {
            // The count is the index that the next line's object will get, so these two lines must
            // stay in this order.
            _order.Add(new(material.RenderOrder, distance, _blended.Count));
            _blended.Add(new(key, instance, material.IsOverlay));
        }

        if (material.OutlineWidth <= 0)
            return;
        // The outline's colour and width travel in the instance fields that otherwise hold surface
        // colour and finish. The shell is single-sided so that the renderer can choose which side
        // to draw.
        Outlines.Add(
            shape with
            {
                IsDoubleSided = false,
            },
            instance with
            {
                Color = material.OutlineColor.Rgba,
                Finish = new(material.OutlineWidth),
            }
        );
        OutlineMasks.Add(shape, instance);
    }

    private void SortBlended()
    {
        _order.Sort();
        // Append merges only neighbours with equal keys, so batching cannot undo the sorting.
        foreach (var order in _order)
        {
            ref readonly var item = ref CollectionsMarshal.AsSpan(_blended)[order.Index];
            (item.IsOverlay ? Overlay : Transparent).Append(item.Key, item.Instance);
        }
    }

    private static bool BlocksLight(Material material) =>
        !material.IsOverlay && (!material.IsTransparent || material.Color.A >= ShadowAlpha);

    /// <summary>
    /// Extents are half sizes, hence the doubling.
    /// </summary>
    private static float LongestSide(Vector3 extents) => 2 * Math.Max(extents.X, Math.Max(extents.Y, extents.Z));

    /// <summary>
    /// The sign tells whether the axes have changed handedness: a scale of (-1, 1, 1) gives -1 and
    /// is mirrored, while two negative axes cancel out.
    /// </summary>
    private static bool IsMirrored(in Matrix4x4 world) =>
        Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;

    private readonly record struct Blended(BatchKey Key, MeshInstance Instance, bool IsOverlay);

    /// <summary>By render order, then far to near; the index settles ties so that nothing flickers.</summary>
    private readonly record struct DrawOrder(int Order, float Distance, int Index) : IComparable<DrawOrder>
    {
        /// <summary>
        /// The distances are swapped to put the farther object first: for 9 against 5 it compares 5
        /// with 9, which is negative.
        /// </summary>
        public int CompareTo(DrawOrder other) =>
            (Order, other.Distance, Index).CompareTo((other.Order, Distance, other.Index));
    }
}
