using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>
/// Lights up the checkpoint to drive to: its two sides turn about its up axis in opposite directions, and their parts
/// of the trunk's colour pulse from grey. Only with one human player, whose next checkpoint it is.
/// </summary>
public static class CheckpointsHighlighter
{
    private const Ease RotationEase = Ease.InOutSine;
    public const float RotationTotalDuration = 1;

    private static bool isPlayingCheckpointHighlighting;

    // Whether a checkpoint of the race is lit up now. The track may have been edited since it was lit, and its order
    // changed, so that the player's target is a checkpoint that has no sides to stop.
    private static bool isHighlighting;
    private static Quaternion leftElementInitialAngle = Quaternion.Identity;
    private static Quaternion rightElementInitialAngle = Quaternion.Identity;
    private static List<GeneratedElement>? elementsToColorLeft;
    private static List<GeneratedElement>? elementsToColorRight;
    private static List<GeneratedElement>? elementsToColorMiddle;

    // The sides on their way back to the angle they rest at. Lit again before they are there, as the start line is at
    // every crossing once it is the only checkpoint left, they turn on from where they stand but keep that angle to come
    // back to: taken where they stood, it would be wherever the last lap was crossed, and the pillars would rest
    // further askew each lap. A side is kept here only while its return runs, so that a track or a creation that has
    // gone leaves no side of it behind.
    private static Dictionary<GeneratedElement, Tween> Returning => field ??= [];

    private static bool IsSinglePlayer => RaceConfigurationMB.Instance.HumanPlayersNumber == 1;

    public static bool IsPreviewing => isPlayingCheckpointHighlighting;

    public static int GetPlayerTargetCheckpointIndex() =>
        RaceVehiclesManager.Instance.Player1VehicleManager?.RaceCheckpointsCrosser?.TargetedCheckpointIndex ?? -1;

    public static void StartHighlightingTargetedCheckpoint() =>
        InitRotateAndColorCheckpointSides(GetPlayerTargetCheckpointIndex());

    /// <summary>
    /// The checkpoints dressed anew, made or resized while the track was edited or made the start line, get their
    /// models from the queue of actions, a frame or more later: the one to drive to is lit up after them, once its
    /// sides stand, unless the race has stopped again meanwhile.
    /// </summary>
    public static void StartHighlightingTargetedCheckpointOnceDressed() =>
        ExecutorMB.Instance.ExecuteOnNextFrame(
            () =>
            {
                if (RaceManager.Instance.IsRacing && !RaceEditSwitcher.Instance.IsEditingRace)
                    StartHighlightingTargetedCheckpoint();
            },
            shouldEnqueue: true
        );

    public static void StartHighlightingCheckpoint(int checkpointIndex) =>
        InitRotateAndColorCheckpointSides(checkpointIndex);

    public static void InitRotateAndColorCheckpointSides(int checkpointIndex)
    {
        if (
            !IsSinglePlayer
            || !GetSidesElements(
                checkpointIndex,
                out var axis,
                out var left,
                out var right,
                out var all,
                out var middle
            )
        )
            return;
        isHighlighting = true;
        InitRotateAndColorCheckpointAnimations(axis, -1, left);
        InitRotateAndColorCheckpointAnimations(axis, 1, right);
        ColorMidElementsIf(all, middle);
    }

    /// <summary>
    /// Stops the highlight of the player's targeted checkpoint at once; nothing when none is lit up. The car keeps the
    /// checkpoint it drove to when another track is opened: one that this track does not have was never lit here, and
    /// its highlight went with the race it belonged to.
    /// </summary>
    public static void StopHighlighting()
    {
        if (
            isHighlighting
            && IsSinglePlayer
            && GetPlayerTargetCheckpointIndex() is >= 0 and var index
            && index < RaceManager.Instance.NbCheckpoints
        )
            StopHighlighting(index, true);
    }

    public static void StopHighlighting(int checkpointIndex, bool shouldStopImmediately)
    {
        isHighlighting = false;
        if (
            !IsSinglePlayer
            || !GetSidesElements(checkpointIndex, out _, out var left, out var right, out var all, out var middle)
        )
            return;
        StopHighlightingCheckpoint(left, shouldStopImmediately);
        StopHighlightingCheckpoint(right, shouldStopImmediately);
        if (all)
            StopHighlightingCheckpoint(middle, shouldStopImmediately);
        ResetColors();
    }

    /// <summary>The editor's preview of the start line's highlight, on and off.</summary>
    public static void StartStopHighlightCheckpoint()
    {
        SoundsController.Instance.PlayClickSound();
        isPlayingCheckpointHighlighting = !isPlayingCheckpointHighlighting;
        if (isPlayingCheckpointHighlighting)
        {
            StartlineCheckpointHighlighter.Instance.DetectPillars(
                GeneratedElementsManager.Instance.GetAllActiveTrunkElements().ToList()
            );
            if (!GetSidesElements(0, out var axis, out var left, out var right, out var all, out var middle))
                return;
            leftElementInitialAngle = left.GameObject1.Transform.Rotation;
            rightElementInitialAngle = right.GameObject1.Transform.Rotation;
            InitRotateAndColorCheckpointAnimations(axis, -1, left);
            InitRotateAndColorCheckpointAnimations(axis, 1, right);
            ColorMidElementsIf(all, middle);
        }
        else if (GetSidesElements(0, out _, out var left, out var right, out var all, out var middle))
        {
            StopHighlightingCheckpoint(left, true);
            StopHighlightingCheckpoint(right, true);
            if (all)
                StopHighlightingCheckpoint(middle, true);
            ResetColors();
            left.GameObject1.Transform.Rotation = leftElementInitialAngle;
            right.GameObject1.Transform.Rotation = rightElementInitialAngle;
        }
    }

    public static bool GetSidesElements(
        int checkpointIndex,
        out Vector3 rotationAxis,
        [NotNullWhen(true)] out GeneratedElement? leftSideElement,
        [NotNullWhen(true)] out GeneratedElement? rightSideElement,
        out bool shouldColorAllElements,
        out GeneratedElement? midTopElement
    )
    {
        (rotationAxis, leftSideElement, rightSideElement, shouldColorAllElements, midTopElement) = (
            Vector3.Zero,
            null,
            null,
            false,
            null
        );
        if (checkpointIndex == 0)
        {
            var startline = StartlineCheckpointHighlighter.Instance;
            (rotationAxis, leftSideElement, rightSideElement, shouldColorAllElements, midTopElement) = (
                startline.RotationAxis,
                startline.LeftPillarTopElement,
                startline.RightPillarTopElement,
                startline.AllElementsHaveTheSameColor,
                startline.MiddleTopElement
            );
            return AreStanding(leftSideElement, rightSideElement);
        }
        if (TracksDataManager.Instance.GetCurrentTrack() is not { } track)
            return false;
        if (track.CheckpointsManager.GetCheckpointElementOnIndex(checkpointIndex) is not { } checkpoint)
        {
            Log.Error($"Unexpected checkpoint not found for index {checkpointIndex}");
            return false;
        }
        rotationAxis = checkpoint.GameObject1.Transform.Up;
        if (RaceManager.Instance.GetVisualData(checkpoint.id) is not { } sides)
        {
            // One put on the track while it was edited is dressed a frame after the race goes on, and may be driven
            // through before: it has nothing lit up yet, and its highlight starts once it is dressed.
            if (CheckpointsHelpers.Instance.IsAwaitingModels(checkpoint.id))
                return false;
            Log.Error(
                $"Visual data not found for checkpointElementId: {checkpoint.id} checkpointIndex: {checkpointIndex}"
            );
            return false;
        }
        (leftSideElement, rightSideElement) = (sides.LeftSideCheckpointElement, sides.RightSideCheckpointElement);
        return AreStanding(leftSideElement, rightSideElement);
    }

    // The player may have deleted a side while editing the track: the checkpoint has nothing to light up then.
    private static bool AreStanding(
        [NotNullWhen(true)] GeneratedElement? left,
        [NotNullWhen(true)] GeneratedElement? right
    ) =>
        left is not null
        && right is not null
        && GeneratedElementsManager.Instance.ExistElement(left.id, true)
        && GeneratedElementsManager.Instance.ExistElement(right.id, true);

    public static void InitRotateAndColorCheckpointAnimations(
        Vector3 rotationAxis,
        int sign,
        GeneratedElement? sideElementTopParent
    )
    {
        if (!IsSinglePlayer)
            return;
        if (sideElementTopParent is null)
        {
            Log.Error("Unexpected sideElementTopParent is null");
            return;
        }
        var owner = sideElementTopParent.GameObject1;
        if (Returning.Remove(sideElementTopParent, out var back) && back.IsRunning)
            back.Cancel();
        else
            sideElementTopParent.StartDragAngle = owner.Transform.Rotation;
        sideElementTopParent.RotationSign = sign;
        // The turn is written in the parent's space, where the world axis is the same whatever the parent's heading.
        var parentRotation = owner.Transform.Parent?.Rotation ?? Quaternion.Identity;
        Tween
            .Turn(owner, parentRotation.Inverted * rotationAxis, sign * 360, RotationTotalDuration, aboutOwnAxis: false)
            .WithEase(RotationEase)
            .Loop();
        ColorElements(sign, sideElementTopParent);
    }

    public static void ColorElements(int sign, GeneratedElement sideElementTopParent)
    {
        var elements = ColorElementsOf(sideElementTopParent);
        if (sign == -1)
            elementsToColorLeft = elements;
        else
            elementsToColorRight = elements;
    }

    public static void ColorMidElements(GeneratedElement? midTopElement) =>
        elementsToColorMiddle = midTopElement is null ? [] : ColorElementsOf(midTopElement);

    // The parts kept are this highlight's only: a middle that does not pulse leaves none of an earlier one behind.
    private static void ColorMidElementsIf(bool shouldColor, GeneratedElement? midTopElement)
    {
        if (shouldColor)
            ColorMidElements(midTopElement);
        else
            elementsToColorMiddle = [];
    }

    private static List<GeneratedElement> ColorElementsOf(GeneratedElement top)
    {
        if (!GeneratedElementsManager.Instance.ExistElement(top.id, true))
        {
            Log.Error($"Unexpected checkpoint element {top.id} does not exist");
            return [];
        }
        var elements = GetElementsToColor(top, out var first);
        if (first is not null)
            ColorElements(top, elements, first);
        return elements;
    }

    /// <summary>
    /// The parts of the model's own colour. A placed model's top is an invisible box, so the colour is its trunk's.
    /// </summary>
    public static List<GeneratedElement> GetElementsToColor(
        GeneratedElement sideElementTopParent,
        out GeneratedElement? firstElement
    )
    {
        firstElement = null;
        if (!GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var all, sideElementTopParent.id))
        {
            Log.Error($"Unexpected could not get sub elements of sideElementTopParent: {sideElementTopParent.id}");
            return [];
        }
        if (all.Count == 0)
            return [];
        firstElement = all.FirstOrDefault(element => !element.IsInvisiblePrefab) ?? all[0];
        return [.. GeneratedElementsManager.GetElementsByColor(all, firstElement.Color)];
    }

    public static void ColorElements(
        GeneratedElement sideElementTopParent,
        IEnumerable<GeneratedElement> elementsToColor,
        GeneratedElement firstElement
    )
    {
        foreach (var element in elementsToColor)
        {
            Tween
                .Value(
                    sideElementTopParent.GameObject1,
                    0,
                    1,
                    RotationTotalDuration,
                    value => ColorHelpers.SetColor(element.GameObject2, GetColor(firstElement, value))
                )
                .WithEase(RotationEase)
                .Loop();
        }
    }

    /// <summary>The element's colour with the pulse's value as its saturation: grey at 0, full colour at 1.</summary>
    public static Color GetColor(GeneratedElement checkpointElement, float value) =>
        ColorHelpers.ToColor(ColorHelpers.ToHSV(checkpointElement.Color) with { Y = value });

    public static void StopHighlightingCheckpoint(GeneratedElement? element, bool shouldStopImmediately)
    {
        if (!IsSinglePlayer)
            return;
        if (element is null)
        {
            Log.Error("Unexpected element is null");
            return;
        }
        if (!element.GameObject1.Exists())
        {
            Log.Error($"Unexpected GameObject1 is null on element {element.id}");
            return;
        }
        Returning.Remove(element);
        Tween.CancelAll(element.GameObject1);
        if (!shouldStopImmediately)
            FinishCurrentRotationAnimation(element);
    }

    /// <summary>Turns a side on to the angle it started from, at the same pace, the short way.</summary>
    public static void FinishCurrentRotationAnimation(GeneratedElement checkpointElement)
    {
        if (!IsSinglePlayer)
            return;
        var transform = checkpointElement.GameObject1.Transform;
        var remaining = transform.Rotation.Inverted * checkpointElement.StartDragAngle;
        var duration = ComputeFinalAnimationDuration(remaining, checkpointElement, transform.Rotation);
        var degrees = remaining.EulerAngles.Y;
        degrees = (degrees % 360 + 360) % 360;
        var back = Tween.Turn(checkpointElement.GameObject1, Vector3.Up, degrees, duration).WithEase(RotationEase);
        ForgetEndedReturns();
        Returning[checkpointElement] = back;
        back.Then(() => Returning.Remove(checkpointElement));
    }

    // A return cut off with its side's object, which a cancelled tween does not report.
    private static void ForgetEndedReturns()
    {
        foreach (var (side, back) in Returning)
            if (!back.IsRunning)
                Returning.Remove(side);
    }

    public static float ComputeFinalAnimationDuration(
        Quaternion remainingRotation,
        GeneratedElement checkpointElement,
        Quaternion currentAngle
    )
    {
        var w = MathF.Abs(remainingRotation.W);
        var angle = w > 0.999999f ? 0 : 2 * MathF.Acos(MathF.Min(w, 1)) * 57.29578f;
        var sign = Math.Abs(checkpointElement.RotationSign);
        return sign == 0 ? 0 : angle / (sign * 360f);
    }

    /// <summary>
    /// Gives the parts of the stopped highlight their own colours back, then forgets them: they may belong to a track
    /// or a creation that goes before the next highlight. A part given back to the pool since is passed over, as its
    /// old shape may serve another element by now, or be gone.
    /// </summary>
    public static void ResetColors()
    {
        var elements = (elementsToColorLeft ?? []).Union(elementsToColorRight ?? []).Union(elementsToColorMiddle ?? []);
        foreach (var element in elements.Where(element => !element.IsRecycled))
            ColorHelpers.SetColor(element.GameObject2, element.Color);
        (elementsToColorLeft, elementsToColorRight, elementsToColorMiddle) = (null, null, null);
    }
}
