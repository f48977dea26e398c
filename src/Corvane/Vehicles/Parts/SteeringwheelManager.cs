/*
 * Finds a vehicle's steering wheels, turns them to show a steering input, and stores whether the
 * player has learned to steer. Init collects the wheels, saves their starting poses and works out
 * the turning axes. After that, the two-argument RotateSteeringwheelUI takes each input and passes
 * it to the wheel on the screen if asked, to the models and to the learning count. Reset returns
 * the wheels to their poses and empties the list, so that later inputs move no model until Init
 * runs again.
 */
namespace Corvane.Vehicles.Parts;

/// <summary>Turns a vehicle's steering wheels and the one on the screen, and notes when the player has learned to steer.</summary>
public sealed class SteeringwheelManager(VehicleManager vehicle)
{
    private const string SteeringwheelKey = "SteeringwheelKey";
    private const float MaxRotationCoeff = 30;
    private const float DefaultSteeringwheelSize = 0.35f;

    /// <summary>Seconds of full steering after which the hint is no longer needed.</summary>
    private const float MaxLearnSteeringwheelAmount = 1.5f;

    private DimensionType _forwardAxis;
    private DimensionType _rightAxis;
    private int _forwardSense;
    private int _rightSense;
    private float _steeringwheelLearningAmount;

    public static bool IsSteeringwheelLearned
    {
        get => Preferences.GetInt(SteeringwheelKey) == 1;
        set => Preferences.SetInt(SteeringwheelKey, value ? 1 : 0);
    }

    public List<GeneratedElement> SteeringwheelElements { get; private set; } = [];
    public float SteeringwheelSizeOnLocalX { get; private set; } = DefaultSteeringwheelSize;

    public void Init()
    {
        SteeringwheelElements = VehicleElementsGetter.GetSteeringWheelElements(vehicle.VehicleTopElement);
        foreach (var element in SteeringwheelElements)
        {
            element.SetIsAnimating();
            element.SaveTopParent();
            // Rotate3DModels goes back to this pose before each turn.
            element.SetStartDragAngleAndPosition();
        }
        // Set again on each Init, so that a vehicle with no wheel, or one that cannot be measured,
        // does not keep the size from an earlier call.
        SteeringwheelSizeOnLocalX = DefaultSteeringwheelSize;
        if (GetFirstSteeringwheelElement() is not { } first)
            return;
        // The axes and senses come from the first wheel alone and are used for all of them.
        _forwardAxis = VehiclePartGetter.GetVehiclePartForwardAxis(vehicle, first, out _forwardSense);
        _rightAxis = VehiclePartGetter.GetVehiclePartRightAxis(vehicle, first, out _rightSense);
        if (ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(first, out var size, out _))
            SteeringwheelSizeOnLocalX = DimensionTypeHelpers.GetValueOnDimensionFromDim(size, _rightAxis);
    }

    public GeneratedElement? GetFirstSteeringwheelElement() => SteeringwheelElements.FirstOrDefault();

    public bool IsAny() => SteeringwheelElements.Count > 0;

    /// <summary>The direction from the hub to the right hand; it turns with the wheel.</summary>
    public Vector3 GetRightDirection() =>
        GetFirstSteeringwheelElement() is { } first
            ? VehiclePartGetter.GetDirection(first, _rightAxis) * _rightSense
            : Vector3.Zero;

    /// <summary>Shows a steering input, from −1 to 1.</summary>
    public void RotateSteeringwheelUI(float inputAngle, bool steerUI)
    {
        if (steerUI)
            RotateSteeringwheelUI(inputAngle);
        Rotate3DModels(inputAngle);
        HandleSteeringwheelLearning(inputAngle);
    }

    public static void RotateSteeringwheelUI(float inputAngle)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        game.SteeringwheelUI.Transform.Rotation = Quaternion.FromEuler(
            0,
            0,
            -game.SteeringwheelUIRotationCoeff * inputAngle
        );
    }

    public void Rotate3DModels(float inputAngle)
    {
        // Without an axis GetDirection gives zero, and there is nothing to turn about.
        if (_forwardAxis == DimensionType.Undefined)
            return;
        foreach (var element in SteeringwheelElements)
        {
            // The input stands for a whole angle and not a step, so each call starts from the
            // saved pose. With a sense of 1, an input of 0.5 gives a turn of 15 however often it
            // is repeated; without this line the turns would add up.
            RotateElementManager.InitGO1ToStartDragLocalAngleAndPosition(element);
            var axis = VehiclePartGetter.GetDirection(element, _forwardAxis);
            element.GameObject1.Transform.Rotate(axis, _forwardSense * inputAngle * MaxRotationCoeff, Space.World);
        }
    }

    public void Reset()
    {
        SteeringwheelElements.ForEach(AnimatedParts.PutBack);
        SteeringwheelElements = [];
    }

    private void HandleSteeringwheelLearning(float inputAngle)
    {
        // The input is tested first, so a wheel held straight does not cause a read of the
        // preferences.
        if (inputAngle == 0 || IsSteeringwheelLearned)
            return;
        // Half steering for 3 seconds adds 1.5, and the total must go just past that. Neither Init
        // nor Reset clears it, so short spells of steering add up.
        _steeringwheelLearningAmount += Math.Abs(inputAngle) * GameTime.Delta;
        if (_steeringwheelLearningAmount <= MaxLearnSteeringwheelAmount)
            return;
        IsSteeringwheelLearned = true;
        ShooterTutorialManager.Instance.DragAnimator.StopLerpThumbDragging();
    }
}
