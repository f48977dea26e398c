using System.Collections;

namespace Corvane.Tutorials.Guide;

/// <summary>Rebuilds the guide model before the camera, element after element, each flying from a similar earlier
/// one, or from near the camera, into its place, colour, shape, rotation and size.</summary>
public sealed class AutoBuilderMB : BaseBehaviour
{
    public const int NbCameraSteps = 50;
    public const int NbMovePositionSteps = 50;
    public const int NbSizeSteps = 45;
    public const int NbAngleSteps = 45;

    // An element with no source starts a fifth of the way from the camera, at half size.
    private const float StartShareFromCamera = 0.2f;
    private const float StartSize = 0.5f;

    // The camera stays at least this far above the shape being built: the least distance it keeps from a shape.
    private const float LowestCameraRise = 1;

    private Vector3 currentCameraWorldPosition;
    private int index;
    private Interrupted? interrupted;

    public static bool IsBuilding { get; private set; }

    /// <summary>Shown while a build runs, to set its speed.</summary>
    public SceneObject? AnimationSpeedSliderGO { get; set; }

    public int Index => index;
    public Vector3 ElementPosition { get; private set; }

    private static ABPrepareTerminate Order => ABPrepareTerminate.Instance;
    private static CameraHelper Cameras => CameraHelper.Instance;
    private static ABParametersSetters Setters => ABParametersSetters.Instance;

    public static float SpeedCoeff() => AnimationPlayer.Instance.AnimationSpeedCoeff * 4;

    public static float StepDuration() => 0.5f / SpeedCoeff();

    /// <summary>Frames of a movement of this many planned steps, at the current speed.</summary>
    public static int Frames(int plannedSteps) => (int)(plannedSteps / SpeedCoeff()) + 1;

    public void Play()
    {
        Cameras.CheckCameraLocalPosition();
        StartRoutine(AutoRebuild());
    }

    public void PlayStop()
    {
        if (IsBuilding)
            Stop();
        else
            Play();
    }

    public void Stop() => TerminateAutobuildAnimation();

    public void TerminateAutobuildAnimation()
    {
        StopAllRoutines();
        PutBackInterruptedElement();
        EndOfAutoBuild();
    }

    /// <summary>A new guide builds from its first element.</summary>
    public void ResetIndex() => index = 0;

    public void StartOfAutoBuild()
    {
        IsBuilding = true;
        AnimationSpeedSliderGO?.SetActive(true);
    }

    public void EndOfAutoBuild()
    {
        AnimationSpeedSliderGO?.SetActive(false);
        IsBuilding = false;
    }

    public void CenterViewOnElement()
    {
        if (Order.Element is { } element)
            SetViewCenterCommand.CenterViewBasedOnPosition(element.RealCenterWorldPosition);
    }

    private IEnumerator AutoRebuild()
    {
        Cameras.CheckCameraLocalPosition();
        StartOfAutoBuild();
        while (index <= ABColorsHelpers.Instance.LastIndex && index < Order.Count)
        {
            Cameras.CheckCameraLocalPosition();
            // Noted before the element is moved to its start, to put it back if the build is stopped.
            interrupted =
                Order.GetInfo(index) is not null && Order.GetElement(index) is { } before
                    ? new Interrupted(before)
                    : null;
            var start = InitElement(index);
            Cameras.CheckCameraLocalPosition();
            if (Order.Element is { } element)
            {
                interrupted?.ShownShape = start.Shape;
                yield return LerpCreationOf1Element(element, start);
            }
            interrupted = null;
            index++;
        }
        EndOfAutoBuild();
    }

    /// <summary>How an element sets off: from its source or not, with the source's children, or with the copy of its
    /// parent, and in which shape.</summary>
    private readonly record struct SetOff(bool UseSource, bool DuplicateChildren, bool ChildOfCopy, PrefabType Shape)
    {
        public static SetOff None => new(false, false, false, PrefabType.Undefined);
    }

    private static SetOff InitElement(int step)
    {
        (Order.Element, Order.DuplicatedSourceElement) = (null, null);
        if (Order.GetInfo(step) is not { } info)
        {
            Log.Error($"Index Out of Range: {step} sortedElementsInfo contains {Order.Count} elements");
            return SetOff.None;
        }
        Order.Element = Order.GetElement(step);
        if (Order.Element is not { } element)
            return SetOff.None;
        // It already stands where the copy of its parent put it.
        if (info.IsChildOfDuplicatedElement)
            return new(false, info.DuplicateAlsoChildren, true, element.PrefabType);
        bool useSource = info.DuplicationSourceElementId != -1;
        GeneratedElement? source = null;
        if (useSource)
        {
            source = GeneratedElementsManager.Instance.GetElement(info.DuplicationSourceElementId, fromUserGuide: true);
            if (source is null)
            {
                Log.Error(
                    $"Unexpected element does not exist. duplicationSourceElementId: {info.DuplicationSourceElementId}"
                );
                return SetOff.None;
            }
        }
        Order.DuplicatedSourceElement = source;
        Setters.SetParameters(useSource, element, source);
        return new(useSource, info.DuplicateAlsoChildren, false, source?.PrefabType ?? element.PrefabType);
    }

    private IEnumerator LerpCreationOf1Element(GeneratedElement element, SetOff start)
    {
        yield return LerpCamera(element);
        CenterViewOnElement();
        // A copy flies in its source's colour, anything else in its own: not as faint as the steps still ahead.
        Setters.SetParametersToElementAndChildrenAtCurrentIndex(
            index,
            Order.DuplicatedSourceElement,
            start.UseSource,
            start.DuplicateChildren
        );
        yield return LerpPosition(element, start.UseSource, start.ChildOfCopy);
        // Its own colour is no highlight to wait on: the build goes straight on.
        Setters.SetRealColor(element);
        if (Setters.SetRealShape(element, start.Shape))
        {
            interrupted?.ShownShape = element.PrefabType;
            yield return Wait.Seconds(StepDuration());
        }
        yield return LerpAngle(element, start.UseSource || start.ChildOfCopy);
        // A model's holder has no shape of its own to grow.
        if (element.GameObject2.Exists())
            yield return LerpSize(element, start.UseSource || start.ChildOfCopy);
    }

    private IEnumerator LerpCamera(GeneratedElement element)
    {
        var container = Cameras.MainCameraContainerTransform;
        currentCameraWorldPosition = Cameras.MainCameraTransform.Position;
        ElementPosition = element.RealCenterWorldPosition;
        var next = currentCameraWorldPosition;
        if (GeneratedElementsManager.Instance.GetElement(element.Id, fromUserGuide: true) is null)
            Log.Error($"Unexpected element does not exist. elementId: {element.Id}");
        else
        {
            var anchor = ParentOf(element)?.RealCenterWorldPosition ?? Vector3.Zero;
            var offset = ElementPosition - anchor;
            float length = offset.Length();
            var direction = length > 0.00001f ? offset / length : Vector3.Zero;
            var target = anchor + direction * MathF.Max(length, 1) * 4;
            next = currentCameraWorldPosition + (target - currentCameraWorldPosition) * 0.5f;
            // Never lower than a little above the shape it shows: a shoe under its leg points away downwards, and
            // would take the camera beneath the floor, to end the build looking up at the soles.
            next = next with
            {
                Y = MathF.Max(next.Y, ElementPosition.Y + LowestCameraRise),
            };
        }
        if (!next.IsValid)
        {
            Log.Error($"newCameraPosition is Nan:{next}");
            yield return Wait.Seconds(StepDuration());
            yield break;
        }
        Cameras.CheckCameraLocalPosition();
        var start = container.Position;
        var shift = next - currentCameraWorldPosition;
        int steps = Frames(NbCameraSteps) - 1;
        for (int i = 0; i <= steps; i++)
        {
            container.Position = start + shift * Scalar.Clamp01(i / (float)Math.Max(steps, 1));
            Cameras.LookAt(ElementPosition);
            yield return null;
        }
        container.Position = start + shift;
        currentCameraWorldPosition = Cameras.MainCameraTransform.Position;
        Cameras.LookAt(ElementPosition);
        yield return Wait.Seconds(StepDuration());
    }

    // The guide model's parents are in the guide's registry, not the player's.
    private static GeneratedElement? ParentOf(GeneratedElement element) =>
        element.HasAParent()
            ? GeneratedElementsManager.Instance.GetElement(element.ParentId, fromUserGuide: true)
            : null;

    private IEnumerator LerpPosition(GeneratedElement element, bool useSource, bool childOfCopy)
    {
        var outer = element.GameObject1.Transform;
        // Its own place, which a copy that set off from its source has left.
        var end = ElementPosition;
        var start =
            childOfCopy ? outer.Position
            : useSource && Order.DuplicatedSourceElement is { } source ? source.GameObject1.Transform.Position
            : currentCameraWorldPosition + (ElementPosition - currentCameraWorldPosition) * StartShareFromCamera;
        if (!start.IsValid)
            Log.Error($"startTranslationPosition is Nan: {start}");
        int steps = Frames(NbMovePositionSteps) - 1;
        for (int i = 0; i <= steps; i++)
        {
            var position = start + (end - start) * Scalar.Clamp01(i / (float)Math.Max(steps, 1));
            if (!position.IsValid)
            {
                Log.Error($"newPosition is Nan: {position}");
                break;
            }
            Cameras.CheckCameraLocalPosition();
            outer.Position = position;
            yield return null;
        }
        outer.Position = end;
        Cameras.CheckCameraLocalPosition();
        yield return Wait.Seconds(StepDuration());
    }

    private static IEnumerator LerpAngle(GeneratedElement element, bool keepCurrent)
    {
        ViewManager.Instance.SetViewType(ViewType.Rotate, maySwitch: true);
        var outer = element.GameObject1.Transform;
        var end = element.WorldAngle;
        var start = keepCurrent ? outer.Rotation : Quaternion.Identity;
        int steps = Frames(NbAngleSteps) - 1;
        for (int i = 0; i <= steps; i++)
        {
            outer.Rotation = Quaternion.Slerp(start, end, Scalar.Clamp01(i / (float)Math.Max(steps, 1)));
            yield return null;
        }
        element.SetWorldAngle(end);
        yield return Wait.Seconds(StepDuration());
    }

    private static IEnumerator LerpSize(GeneratedElement element, bool keepCurrent)
    {
        ViewManager.Instance.SetViewType(ViewType.Resize, maySwitch: false);
        var inner = element.GameObject2.Transform;
        var end = element.NotStandardScale;
        var start = keepCurrent ? inner.LocalScale : new Vector3(StartSize);
        int steps = Frames(NbSizeSteps) - 1;
        for (int i = 0; i <= steps; i++)
        {
            var size = start + (end - start) * Scalar.Clamp01(i / (float)Math.Max(steps, 1));
            if (!size.IsValid)
                Log.Error($"newSize is Nan {size} for element {element.Id}");
            inner.LocalScale = size;
            yield return null;
        }
        inner.LocalScale = end;
        yield return Wait.Seconds(StepDuration());
    }

    /// <summary>
    /// An element whose flight was cut short goes back to its place, size, shape and look for the current step, so that
    /// it neither hangs where it stopped nor stays invisible, and the guide measures against where it belongs. The
    /// children that a copy took along go back with it.
    /// </summary>
    private void PutBackInterruptedElement()
    {
        if (interrupted is not { } cut)
            return;
        interrupted = null;
        cut.Restore();
        var guide = SceneParts.Get<ModelAutoBuilder>();
        ABColorsHelpers.Instance.SetHighlyTransparentAllElements(Math.Max(guide.Index, 0));
    }

    private sealed class Interrupted(GeneratedElement element)
    {
        // Parents before their children, so that each child goes back after what carries it.
        private readonly List<Pose> poses =
        [
            Pose.Of(element),
            .. TreeWalk.Below(element).Select(below => Pose.Of(below.Element)),
        ];

        /// <summary>The shape that the element shows, when it borrowed its source's.</summary>
        public PrefabType ShownShape { get; set; } = element.PrefabType;

        public void Restore()
        {
            if (!element.GameObject1.Exists())
                return;
            ABParametersSetters.Instance.SetRealShape(element, ShownShape);
            poses.ForEach(pose => pose.Restore());
        }
    }

    private sealed record Pose(GeneratedElement Element, Vector3 Position, Quaternion Rotation, Vector3? Scale)
    {
        public static Pose Of(GeneratedElement element) =>
            new(
                element,
                element.GameObject1.Transform.Position,
                element.WorldAngle,
                element.GameObject2.Exists() ? element.GameObject2.Transform.LocalScale : null
            );

        public void Restore()
        {
            if (!Element.GameObject1.Exists())
                return;
            Element.GameObject1.Transform.Position = Position;
            Element.SetWorldAngle(Rotation);
            if (Scale is { } size && Element.GameObject2.Exists())
                Element.GameObject2.Transform.LocalScale = size;
        }
    }
}
