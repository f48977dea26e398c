/*
 * Builds a stand-alone likeness of a frame and the elements below it out of bare meshes, and
 * places it anywhere between that frame and the next. The constructor pairs the parts of the two
 * frames and makes one shape per pair under a common root. MoveTo then puts the root between the
 * two frames, and sets the place, size and colour of the shapes within it. The frames are read at
 * each move and left unchanged. Destroy ends the figure, so MoveTo must not follow it.
 */
namespace Corvane.Tools.Animations.Frames;

/// <summary>The likeness of a frame that glides to the next one. It is no element, so it is never saved or picked.</summary>
public sealed class InBetweenFigure
{
    private const float MaxPausedAlpha = 0.4f;

    private readonly SceneObject pose = new("InBetweenFrame");
    private readonly GeneratedElement frame;
    private readonly GeneratedElement next;
    private readonly bool arePartsPaired;
    private readonly List<(SceneObject Shape, GeneratedElement From, GeneratedElement To)> parts;

    public InBetweenFigure(GeneratedElement frame, GeneratedElement next)
    {
        (this.frame, this.next) = (frame, next);
        var (from, to) = (PartsOf(frame), PartsOf(next));
        // Parts are paired in tree order. Once the frames differ in their parts, only the whole can glide.
        arePartsPaired = from.Count == to.Count;
        // With unequal counts the first shape still heads for the next frame, while the others get
        // themselves as target and so keep their place, size and colour within the moving whole.
        // With 3 parts against 5 this gives 3 shapes, and the parts below the next frame have no
        // likeness.
        var targets = arePartsPaired ? to : [next, .. from.Skip(1)];
        parts = [.. from.Zip(targets, (part, target) => (Imitate(part), part, target))];
    }

    public void MoveTo(float share, bool isPlaying)
    {
        pose.Transform.SetPose(
            Vector3.Lerp(frame.GO2Position(), next.GO2Position(), share),
            Quaternion.Lerp(frame.WorldAngle, next.WorldAngle, share)
        );
        foreach (var (shape, from, to) in parts)
        {
            // A target is measured in the frame it belongs to: a paired part in the next one, a
            // part that is its own target in the present one, so that its start and end are equal.
            var (start, end) = (PoseIn(frame, from), PoseIn(arePartsPaired || to == next ? next : frame, to));
            shape.Transform.LocalPosition = Vector3.Lerp(start.Position, end.Position, share);
            shape.Transform.LocalRotation = Quaternion.Lerp(start.Rotation, end.Rotation, share);
            PrefabConverter.ApplySize(
                shape,
                Vector3.Lerp(from.StandardWorldScale, to.StandardWorldScale, share),
                from.PrefabType
            );
            var color = Color.Lerp(from.Color, to.Color, share);
            // The cap lowers strong colours and leaves fainter ones alone: an alpha of 1 becomes
            // 0.4, and 0.2 stays 0.2.
            Paint(shape, isPlaying ? color : color.WithAlpha(MathF.Min(color.A, MaxPausedAlpha)));
        }
    }

    public void Destroy() => pose.DestroyNow();

    private static List<GeneratedElement> PartsOf(GeneratedElement frame) =>
        [frame, .. TreeWalk.Below(frame).Select(step => step.Element)];

    private static (Vector3 Position, Quaternion Rotation) PoseIn(GeneratedElement frame, GeneratedElement part)
    {
        var toFrame = frame.GO2Rotation().Inverted;
        return (toFrame * (part.GO2Position() - frame.GO2Position()), toFrame * part.GO2Rotation());
    }

    private static void Paint(SceneObject shape, Color color)
    {
        if (shape.Get<MeshView>() is not { } view)
            return;
        view.Material.Color = color;
        RenderingModeSetter.SetTransparencyMode(view.Material, color.A);
    }

    private SceneObject Imitate(GeneratedElement element)
    {
        var shape = new SceneObject("Part", pose.Transform);
        if (element.GameObject2.Get<MeshView>() is { } view)
            shape.Add(
                new MeshView
                {
                    Mesh = view.Mesh,
                    SharedMaterial = ScenesManager.Instance.InGameManagerMB.StandardMaterial,
                }
            );
        return shape;
    }
}
