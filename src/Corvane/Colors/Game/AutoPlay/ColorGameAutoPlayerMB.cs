using System.Collections;

namespace Corvane.Colors.Game.AutoPlay;

/// <summary>
/// Plays the colour game by itself, for showing it and for trying levels: it presses the colour buttons in turn,
/// touches a piece of that colour that it can reach, and turns the view round the model when it finds none. It stands
/// still while paused, which it is unless switched on.
/// </summary>
public sealed class ColorGameAutoPlayerMB : BaseBehaviour
{
    // Once round the model without a paint, the view also tilts; the tilt turns back at these sums.
    private const float WholeTurn = 360;
    private const float LowestVerticalSum = 16;
    private const float HighestVerticalSum = 375;

    private int _nbRaycasts = 1;
    private float _cumultatedHorizontalRotation;
    private float _cumultatedVerticalRotation;
    private int _sign = 1;

    /// <summary>Set before the scene is built, for a developer who wants to watch levels being won.</summary>
    public static bool IsOnAtLaunch { get; set; }

    public bool IsPaused { get; set; } = !IsOnAtLaunch;

    /// <summary>Seconds between two moves.</summary>
    public float WaitDurationInSeconds { get; set; } = 0.5f;

    /// <summary>Degrees of each turn of the view round the model.</summary>
    public float HorizontalAngle { get; set; } = 15;

    /// <summary>Degrees of each tilt of the view, after a whole turn round the model.</summary>
    public float VerticalAngle { get; set; } = 15;

    private static ColorGameManager Game => ColorGameManager.Instance;

    /// <summary>From the start of each colour game, until the level is no longer played.</summary>
    public void StartAutoPlay()
    {
        StopAllRoutines();
        StartRoutine(AutoPlay());
    }

    private IEnumerator AutoPlay()
    {
        _nbRaycasts = 1;
        var wait = Wait.Seconds(WaitDurationInSeconds);
        while (true)
        {
            yield return wait;
            if (!IsPaused && !AutoColor())
                RotateView();
            if (!PuzzleManager.Instance.IsPlaying)
                yield break;
        }
    }

    /// <summary>Whether a colour button led to a piece being touched.</summary>
    public bool AutoColor()
    {
        var remainingColors = Game.GetRemainingColors().ToList();
        foreach (var button in Game.ColorGameMB.ColorButtons ?? [])
        {
            if (!remainingColors.Any(color => ColorHelpers.EqualsValues(color, button.Color, true)))
                continue;
            if (!button.Owner.IsActiveInHierarchy)
            {
                Log.Error("Unexpected button is not visible");
                continue;
            }
            ClickOnButton(button);
            var checker = new ColorGameAutoPlayerElementChecker(_nbRaycasts);
            if (checker.GetElementToPaint(false, false, out var elementPositionOnScreen) is not { } elementToPaint)
                continue;
            PaintElementByClickOnScreen(elementPositionOnScreen, elementToPaint);
            return true;
        }
        return false;
    }

    public static void ClickOnButton(ColorButtonMB button) =>
        ColorButtonsGenerator.ColorButtonAction(button.Owner, button.Color);

    /// <summary>A touch where the piece was found, as the child's own would paint it.</summary>
    public static void PaintElementByClickOnScreen(Vector2 elementPositionOnScreen, GeneratedElement elementToPaint) =>
        ToolModesManager.Instance.CurrentToolMode.Handlers.HandleShortClick(elementPositionOnScreen);

    /// <summary>A step round the model; after each whole turn a tilt, and more tries for each piece.</summary>
    public void RotateView()
    {
        AroundTargetCameraMode.Instance.MoveCameraAroundTargetH(HorizontalAngle);
        _cumultatedHorizontalRotation += HorizontalAngle;
        if (_cumultatedHorizontalRotation < WholeTurn)
            return;
        _nbRaycasts++;
        var angle = VerticalAngle * _sign;
        RotateVertically(angle);
        _cumultatedVerticalRotation += angle;
        if (
            (_sign < 0 && _cumultatedVerticalRotation < LowestVerticalSum)
            || (_sign > 0 && _cumultatedVerticalRotation > HighestVerticalSum)
        )
            _sign = -_sign;
        _cumultatedHorizontalRotation = 0;
    }

    /// <summary>Tilts the view round the model by some degrees, up when positive.</summary>
    public static void RotateVertically(float angle)
    {
        var cameraPosition = CameraHelper.Instance.GetMainCameraWorldPosition();
        var angleCameraTarget = PuzzleDataManager.Instance.ComputeAngleCameraTarget(cameraPosition);
        var orbit = AroundTargetCameraMode.Instance;
        orbit.MoveCameraAroundTargetV(
            angle / AroundTargetCameraMode.DegreesPerDragUnit,
            angle < 0,
            cameraPosition,
            angleCameraTarget
        );
        orbit.ResetIsSkipping();
    }
}
