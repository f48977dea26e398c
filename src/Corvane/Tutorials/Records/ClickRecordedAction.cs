namespace Corvane.Tutorials.Records;

/// <summary>A step at one point: of the screen, or of the scene when it has a world position.</summary>
public class ClickRecordedAction : RecordedAction
{
    /// <summary>A step anchored in the scene: the hand follows the camera to where the point is now.</summary>
    public ClickRecordedAction(Vector3 worldPosition, bool shouldConvert, ActionType actionType, float duration)
        : base(RecordedType.Click, duration, actionType, worldPosition) =>
        NormalizedPosition = ProjectToNormalized(worldPosition, out var position) ? position : Vector2.Zero;

    /// <param name="shouldConvert">Whether the position is in pixels and must be divided by the screen size.</param>
    public ClickRecordedAction(Vector2 clickPosition, bool shouldConvert, ActionType actionType, float duration)
        : base(RecordedType.Click, duration, actionType) =>
        NormalizedPosition = shouldConvert
            ? Vector2Helpers.ConvertScreenPositionToViewPortPosition(clickPosition)
            : clickPosition;

    /// <summary>Where the step was made, as a share of the screen from its lower left corner.</summary>
    public Vector2 NormalizedPosition { get; }

    /// <summary>Where the step's point of the recording's screen shows in the window, as a share of it.</summary>
    public Vector2 PositionInWindow => LessonView.ToWindow(NormalizedPosition);

    public override string ToString() =>
        $"Click {base.ToString()} NormalizedPosition: {GraphicObjectsToString.VectorToString(NormalizedPosition, "0.00")}";

    /// <summary>Hands the step's point to the input, which reads it in place of a real touch while a lesson plays.</summary>
    public override void Play()
    {
        if (Vector3Helpers.IsNan(NormalizedPosition))
            Log.Error($"NormalizedPosition is Nan: {NormalizedPosition}");
        var clickPosition = Vector2Helpers.ConvertRatioToScreenPosition(PositionInWindow);
        if (Vector3Helpers.IsNan(clickPosition))
        {
            Log.Error($"clickPosition is Nan: {clickPosition}");
            return;
        }
        AnimationPlayer.Instance.ClickPosition = clickPosition;
    }

    public override bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        isRightThumb = GetIsRightThumb(PositionInWindow);
        normalizedPosition = Vector2.Zero;
        if (Vector3Helpers.IsNan(WorldPosition))
        {
            Log.Info($"WorldPosition is Nan: {WorldPosition}");
            return false;
        }
        if (WorldPosition.LengthSquared() < 1e-10f)
        {
            if (Vector3Helpers.IsNan(NormalizedPosition))
            {
                Log.Info($"NormalizedPosition is Nan: {NormalizedPosition}");
                return false;
            }
            normalizedPosition = PositionInWindow;
            return true;
        }

        var shift = InGameManagerMB.HandCreationPositionShift;
        if (Vector3Helpers.IsNan(shift))
        {
            Log.Info($"InGameManagerMB.HandCreationPositionShift is Nan: {shift}");
            return false;
        }
        if (!ProjectToNormalized(WorldPosition, out var projected))
            return false;
        normalizedPosition = projected + shift;
        if (Vector3Helpers.IsNan(normalizedPosition))
        {
            Log.Info($"normalizedPosition is Nan: {normalizedPosition}");
            return false;
        }
        return true;
    }

    public void WarnIfNotBetween01()
    {
        if (!Vector2Helpers.IsBetween01(NormalizedPosition))
            Log.Info(
                "NormalizedPosition is not between 01.  NormalizedPosition "
                    + GraphicObjectsToString.VectorToString(NormalizedPosition, "0.00")
            );
    }

    private static bool ProjectToNormalized(Vector3 worldPosition, out Vector2 normalizedPosition)
    {
        var isProjected = ScreenHelper.ConvertVectorFromWorldToViewport(worldPosition, out var viewport);
        normalizedPosition = viewport.XY;
        return isProjected;
    }
}
