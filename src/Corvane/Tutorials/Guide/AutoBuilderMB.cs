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
                    ? new Interrupted(before, index)
                    : null;
            var (useSource, duplicateChildren, childOfCopy) = InitElement(index);
            if (Order.Element is { } element)
            {
                yield return LerpCreationOf1Element(element, useSource, duplicateChildren, childOfCopy);
            }
            interrupted = null;
            index++;
        }
        EndOfAutoBuild();
    }

    private (bool UseSource, bool DuplicateChildren, bool ChildOfCopy) InitElement(int step)
    {
        (Order.Element, Order.DuplicatedSourceElement) = (null, null);
        if (Order.GetInfo(step) is not { } info)
        {
            Log.Error($"Index Out of Range: {step} sortedElementsInfo contains {Order.Count} elements");
            return default;
        }
        Order.Element = Order.GetElement(step);
        if (Order.Element is not { } element)
            return default;
        if (info.IsChildOfDuplicatedElement)
            return (false, info.DuplicateAlsoChildren, true);
        bool useSource = info.DuplicationSourceElementId != -1;
        if (useSource)
        {
            var source = GeneratedElementsManager.Instance.GetElement(
                info.DuplicationSourceElementId,
                fromUserGuide: true
            );
            if (source is null)
            {
                Log.Error(
                    $"Unexpected element does not exist. duplicationSourceElementId: {info.DuplicationSourceElementId}"
                );
                return default;
            }
            Order.DuplicatedSourceElement = source;
            element.GameObject1.Transform.Rotation = source.GameObject1.Transform.Rotation;
            if (element.GameObject2.Exists() && source.GameObject2.Exists())
                element.GameObject2.Transform.LocalScale = source.GameObject2.Transform.LocalScale;
            if (element.GameObject2.Exists())
                element.PaintColor(source.Color.WithAlpha(0), updateParameter: false, isOverlay: true);
        }
        else
        {
            element.GameObject1.Transform.Rotation = Quaternion.Identity;
            if (element.GameObject2.Exists())
                element.GameObject2.Transform.LocalScale = Constants.DefaultSizeV3;
        }
        return (useSource, info.DuplicateAlsoChildren, false);
    }

    private IEnumerator LerpCreationOf1Element(
        GeneratedElement element,
        bool useSource,
        bool duplicate,
        bool childOfCopy
    )
    {
        yield return LerpCamera(element);
        CenterViewOnElement();
        // It flies in the colour of its source, or in its own: not as faint as the steps still ahead.
        if (element.GameObject2.Exists())
            element.PaintColor(
                useSource && Order.DuplicatedSourceElement is { } source ? source.Color : element.Color,
                updateParameter: false,
                isOverlay: true
            );
        yield return LerpPosition(element, useSource, childOfCopy);
        if (element.GameObject2.Exists())
            element.SetTransparency(element.Color.A);
        yield return LerpAngle(element, useSource || childOfCopy);
        // A model's holder has no shape of its own to grow.
        if (element.GameObject2.Exists())
            yield return LerpSize(element, useSource || childOfCopy);
    }

    private IEnumerator LerpCamera(GeneratedElement element)
    {
        var container = Cameras.MainCameraContainerTransform;
        currentCameraWorldPosition = Cameras.MainCameraTransform.Position;
        var anchor = ParentOf(element)?.RealCenterWorldPosition ?? Vector3.Zero;
        ElementPosition = element.RealCenterWorldPosition;
        var offset = ElementPosition - anchor;
        float length = offset.Length();
        var direction = length > 0.00001f ? offset / length : Vector3.Zero;
        var target = anchor + direction * MathF.Max(length, 1) * 4;
        var next = currentCameraWorldPosition + (target - currentCameraWorldPosition) * 0.5f;
        if (!next.IsValid)
        {
            Log.Error($"newCameraPosition is Nan:{next}");
            yield return Wait.Seconds(StepDuration());
            yield break;
        }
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
        var end = outer.Position;
        var start =
            childOfCopy ? outer.Position
            : useSource && Order.DuplicatedSourceElement is { } source ? source.GameObject1.Transform.Position
            : currentCameraWorldPosition + (ElementPosition - currentCameraWorldPosition) * StartShareFromCamera;
        int steps = Frames(NbMovePositionSteps) - 1;
        for (int i = 0; i <= steps; i++)
        {
            outer.Position = start + (end - start) * Scalar.Clamp01(i / (float)Math.Max(steps, 1));
            yield return null;
        }
        outer.Position = end;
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
            inner.LocalScale = start + (end - start) * Scalar.Clamp01(i / (float)Math.Max(steps, 1));
            yield return null;
        }
        inner.LocalScale = end;
        yield return Wait.Seconds(StepDuration());
    }

    /// <summary>
    /// An element whose flight was cut short goes back to its place, size and look for the current step, so that it
    /// neither hangs where it stopped nor stays invisible, and the guide measures against where it belongs.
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

    private sealed class Interrupted(GeneratedElement element, int step)
    {
        private readonly Vector3 position = element.GameObject1.Transform.Position;
        private readonly Quaternion rotation = element.WorldAngle;
        private readonly Vector3? scale = element.GameObject2.Exists()
            ? element.GameObject2.Transform.LocalScale
            : null;

        public int Step => step;

        public void Restore()
        {
            if (!element.GameObject1.Exists())
                return;
            element.GameObject1.Transform.Position = position;
            element.SetWorldAngle(rotation);
            if (scale is { } size && element.GameObject2.Exists())
                element.GameObject2.Transform.LocalScale = size;
        }
    }
}
