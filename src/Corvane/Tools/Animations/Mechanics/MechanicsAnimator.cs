/*
 * Turns a MechanicData into a tween on one element, and remembers how that element stood before
 * its first motion. Animate records the rest pose, builds the tween, sets its easing and
 * repetition, and may hand it to the beat, which holds it back for a while. StopMechanics cancels
 * the tweens, writes the rest poses back and empties both the record and the beat's queue. Moves
 * and turns act on GameObject1 and resizes on GameObject2, so both have to be cancelled and
 * restored.
 */
namespace Corvane.Tools.Animations.Mechanics;

/// <summary>Plays looping motions on elements, and puts them back where they were when it stops.</summary>
public sealed class MechanicsAnimator
{
    private readonly Dictionary<GeneratedElement, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> restPoses =
    [];

    public static MechanicsAnimator Instance => field ??= new();

    private static MechanicsSynchronizerMB Beat => SceneParts.Get<MechanicsSynchronizerMB>();

    public void Animate(GeneratedElement selectedElement, MechanicData mechanicData)
    {
        var pose = selectedElement.GameObject1.Transform;
        // TryAdd keeps the first pose. A second motion may be added while the element is already
        // moving, and its pose at that moment must not become the one to return to.
        restPoses.TryAdd(
            selectedElement,
            (pose.LocalPosition, pose.LocalRotation, selectedElement.GameObject2.Transform.LocalScale)
        );
        var tween = CreateTween(selectedElement, mechanicData).WithEase(mechanicData.EaseType);
        tween = mechanicData.ShouldPingPong ? tween.PingPong(mechanicData.NbTimes) : tween.Loop(mechanicData.NbTimes);
        if (mechanicData.ShouldStartOnTheBeat)
            Beat.EnqueueAnimToStartOnTheBeat(tween);
    }

    public void StopMechanics()
    {
        foreach (var (element, rest) in restPoses.Where(entry => !entry.Key.IsRemoved))
        {
            // Cancelling comes before restoring, or a tween still running could write over the
            // rest pose.
            Tween.CancelAll(element.GameObject1);
            Tween.CancelAll(element.GameObject2);
            element.GameObject1.Transform.LocalPosition = rest.Position;
            element.GameObject1.Transform.LocalRotation = rest.Rotation;
            element.GameObject2.Transform.LocalScale = rest.Scale;
        }
        restPoses.Clear();
        Beat.ClearAnimations();
    }

    private static Tween CreateTween(GeneratedElement element, MechanicData data)
    {
        var (pose, shape) = (element.GameObject1, element.GameObject2);
        if (data.MechanicType is MechanicType.Rotation or MechanicType.SizeExtension)
            return Tween.Turn(
                pose,
                Vector3Helpers.CreateVectorFromDimension(data.Axis),
                data.ShouldReverse ? -data.Angle : data.Angle,
                data.Duration
            );

        var axis = data.Axis;
        if (axis is not (DimensionType.X or DimensionType.Y or DimensionType.Z))
        {
            // Other axes are logged and then treated as X, so the caller still gets a tween.
            Log.Error(
                (
                    data.MechanicType == MechanicType.CenteredResize
                        ? "Size Not implemented for "
                        : "Not implemented for "
                ) + axis
            );
            axis = DimensionType.X;
        }
        // One coordinate only, so that motions along different axes add up.
        if (data.MechanicType == MechanicType.CenteredResize)
        {
            // A resize goes to Distance itself, whereas the move below adds Distance to its start.
            // With Distance 3, a size of 2 runs from 2 to 3, and a position of 2 runs from 2 to 5.
            var size = Vector3Helpers.GetValueOnDimension(shape.Transform.LocalScale, axis);
            return Tween.Value(
                shape,
                size,
                data.Distance,
                data.Duration,
                value =>
                    shape.Transform.LocalScale = Vector3Helpers.SetValueOnDim(shape.Transform.LocalScale, axis, value)
            );
        }
        var start = TransformHelpers.GetLocalPositionValueOnDimension(pose.Transform, axis);
        return Tween.Value(
            pose,
            start,
            start + data.Distance,
            data.Duration,
            value => TransformHelpers.SetLocalPositionValueOnDimension(pose.Transform, axis, value)
        );
    }
}
