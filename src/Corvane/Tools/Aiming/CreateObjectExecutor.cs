namespace Corvane.Tools.Aiming;

/// <summary>A tap in the create tool: it moves the crosshair, and the Create button does the creating.</summary>
public sealed class CreateObjectExecutor : IVector2Executor
{
    private const float DistanceWhenNothingIsHit = 2.5f;
    private const float SameDirectionLimit = 0.3f;

    public static bool ReadyToCreate { get; private set; } = true;

    public static void Release() => ReadyToCreate = true;

    public static bool IncludeCreationHelper() =>
        GamesManager.Instance.IsDominoGame && DominoManager.Instance.IsDominoCreateMode();

    public static bool IsCreatingACheckpoint() => TrackVisualsAdders.Instance.IsAddingACheckpoint();

    public static void UpdateCreationTargetPosition(Vector2 click2D)
    {
        SoundsController.Instance.PlayClickSound();
        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(click2D);
        if (
            !TouchedObjectHelper.GetBestPositionTouchedOrElementPositionOrInFrontOfTheCamera(
                click2D,
                DistanceWhenNothingIsHit,
                out var position
            )
        )
            return;
        TargetManager.Instance.SetTargetPosition(position);
        TargetManager.Instance.UpdateTargetCenter3DUISize();
        ToolsUnlockerChecker.Instance.CheckUnlockFromCrosshairPosition();
    }

    // A frame later, when the preview has moved to the tapped place.
    public static void UpdateIfCheckpoint() =>
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            if (IsCreatingACheckpoint())
                UpdateCheckpointOrientation();
        });

    /// <summary>Turns a new checkpoint round when it faces against its nearest neighbour.</summary>
    /// <remarks>
    /// A creation opened with no track data has its first track made only when its first marker stands, so until then
    /// the new checkpoint is turned as on a track without checkpoints.
    /// </remarks>
    public static void UpdateCheckpointOrientation()
    {
        var track = TracksDataManager.Instance.GetCurrentTrack();
        if (track is not null && track.CheckpointsManager is null)
        {
            Log.Error("Unexpected Null CheckpointsManager");
            return;
        }
        var place = CreateModeTransparentElementManager.Instance.GetGoPosition();
        GeneratedElement? nearest = track?.CheckpointsManager.GetNearestCheckpointElement(place);
        var angle = CreateModeRotationManager.Instance.GetAngle();
        // The absolute value, because a quaternion and its negation are the same rotation.
        var agrees = MathF.Abs(Quaternion.Dot(angle, nearest?.WorldAngle ?? Quaternion.Identity)) >= SameDirectionLimit;
        var turned = agrees ? angle : angle * Quaternion.AngleAxis(180, Vector3.Up);
        var width = TrackVisualsSizeManager.Instance.CheckpointSize.X;
        CreateModeRotationManager.Instance.UpdateAngle(GateAcrossTheRoad.Turn(place, turned, width, nearest));
    }

    public void Execute(Vector2 click2D)
    {
        Tap.Begin();
        var picksDominos = DominoManager.Instance.IsDominoCreateMode();
        if (!picksDominos)
        {
            AnimationStepsRecorder.Instance.RecordUpdateCreationTargetPosition(click2D);
            UpdateCreationTargetPosition(click2D);
        }
        if (!picksDominos || !OnClickElementSelectItAsATarget(click2D))
            DominoManager.Instance.DominosMB.ClosePanels();
        UpdateIfCheckpoint();
        ReadyToCreate = false;
    }

    /// <summary>True when the tap chose the domino to build on from.</summary>
    public bool OnClickElementSelectItAsATarget(Vector2 click2D)
    {
        MouseModeDragActionDetector.IsOnAnElementFromClickPosition(
            click2D,
            false,
            IncludeCreationHelper(),
            out var touched,
            out var isOnElement,
            out var isOnHelper
        );
        if (isOnHelper)
            RunModeActionSpecificator.CreateElementButton();
        else if (isOnElement)
        {
            SoundsController.Instance.PlayClickSound();
            DominoManager.Instance.ClearCurrentElements();
            DominoSelector.UpdateSliderAndCurrentElement(touched[0], false);
        }
        AdderManager.Instance.Regenerate();
        return isOnElement && !isOnHelper;
    }
}
