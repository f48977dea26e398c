using System.Runtime.CompilerServices;

namespace Corvane.Content.Models;

/// <summary>A model as its source describes it: trees of parts, centred over the origin and facing +Z.</summary>
/// <param name="FileName">The name that the code knows it by.</param>
/// <param name="Title">The name that the player reads.</param>
/// <param name="Tops">The parts that stand alone, each with its branch; the first is the trunk.</param>
public sealed record ModelSource(
    string FileName,
    string Title,
    Guid Guid,
    CategoryType Category,
    int Priority,
    IReadOnlyList<ModelPart> Tops
)
{
    public ModelPart Trunk => Tops[0];

    /// <summary>Every part, each top before its branch, in the order of the source.</summary>
    public IEnumerable<ModelPart> Parts => Tops.SelectMany(top => top.SelfAndDescendants());

    /// <summary>The race markers, in the order of the source: a track's checkpoints and waypoints are driven in it.</summary>
    public IEnumerable<ModelPart> Markers => Parts.Where(part => IsMarker(part.Category));

    public Bounds Bounds
    {
        get
        {
            var all = Trunk.Bounds;
            foreach (var top in Tops)
                Include(top, ref all);
            return all;

            static void Include(ModelPart part, ref Bounds all)
            {
                all = all.Including(part.Bounds);
                for (var i = 0; i < part.Children.Count; i++)
                    Include(part.Children[i], ref all);
            }
        }
    }

    // Read on the core that reads the sources, so it asks no manager.
    public static bool IsMarker(CategoryType category) =>
        category
            is CategoryType.Checkpoints
                or CategoryType.Waypoints
                or CategoryType.JumpTakeOffs
                or CategoryType.JumpLandingStarts
                or CategoryType.DirectionSigns;

    /// <summary>Where a camera with that rotation and vertical field of view stands to see the whole model in a square.</summary>
    // Optimised from its first call, as the parts' own turning is (ModelPart).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 ViewPoint(Quaternion rotation, float fieldOfView)
    {
        var (centre, toCamera) = (Bounds.Center, rotation.Inverted);
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var distance = float.NegativeInfinity;
        foreach (var top in Tops)
            Reach(top, ref distance);
        return centre - rotation * Vector3.UnitZ * distance;

        // The same as a walk over every corner of every part, without an enumerator for each of them.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Reach(ModelPart part, ref float farthest)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var seen = toCamera * (part.Corner(corner) - centre);
                farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / slope - seen.Z);
            }
            for (var i = 0; i < part.Children.Count; i++)
                Reach(part.Children[i], ref farthest);
        }
    }
}
