namespace Corvane.App.Manager;

// The numbers by which editing, cameras, vehicles and characters feel right.
public sealed partial class InGameManagerMB
{
    // Inventory and shapes
    /// <summary>The turn of every upright shape of the shapes panel about its own vertical axis, in degrees.</summary>
    public float ShapesInitialLocalAngle { get; set; } = 10;
    public float ShapesAdditionalAngle { get; set; } = 28;
    public float ShapesSpeedAngle { get; set; } = -0.4f;

    // Help lessons
    /// <summary>Moves the help hand off a point of the scene it taps, as a share of the screen, so it does not hide it.</summary>
    public Vector2 HandCreationPositionShift { get; set; }

    // Editing
    public float MoveElementCoeff { get; set; } = 120;
    public float ButtonOnMoveTranslateCoeff { get; set; } = 0.03f;
    public float ButtonOnMoveTranslateDepthPowerCoeff { get; set; } = 1.1f;
    public float ButtonOnResizeTranslateCoeff { get; set; } = 0.015f;
    public float ButtonOnRotateTranslateCoeff { get; set; } = 0.06f;
    public float ResizeOnCreationCoeff { get; set; } = 0.07f;
    public float ResizeElementCoeff { get; set; } = 4.87f;
    public float RotationElementCoeff { get; set; } = 30;
    public float ResizeMultiDimensionCoeff { get; set; } = 0.2f;
    public float CreationSizeCoeff { get; set; } = 2.2f;
    public float NewSizeCoeff { get; set; } = 1.48f;
    public float CreationSizeButtonTranslateCoeffPaysage { get; set; } = 0.87f;
    public float RotationCenterDragCoeff { get; set; } = 0.00164f;
    public float BulletDelayCoeff { get; set; } = 0.025f;
    public float Center3DButtonViewPortMin { get; set; } = 0.04f;
    public float Buttons3DdepthCoeff { get; set; } = 0.12f;

    // A resize bar spans 0.98 of this share of its face, doubled since a bar at unit scale is two units long: about
    // seven tenths, which leaves the corners to the corner handle. Nor is its scale ever below the least one.
    public float Button3DResizeCoeff { get; set; } = 0.36f;
    public float Resize3DButtonMinSize { get; set; } = 0.1f;

    // The width and length of a resize bar's arrow head on the screen, and how they follow the camera's distance; the
    // head keeps its size whatever the size of the bar. These suit the handles' own cone, which is taller than wide.
    public Vector3 ArrowSize { get; set; } = new(0.056f, 0.066f, 0.02f);
    public float ArrowSizeCoeff { get; set; } = 16;
    public float SelectedElementsVisualSize { get; set; } = 0.03f;

    // Tool modes
    public float AboveGroundDistance { get; set; } = 0.05f;
    public float CircleSizeCoeff { get; set; } = 0.7f;
    public float ShowAgainTransparentShapeDelay { get; set; } = 0.45f;
    public float nearCoeff { get; set; } = 0.0005f;

    // Cameras
    public float CameraRotationSpeedCoeff { get; set; } = 32;

    // An orbit drag turns the view by the same angle for each pixel across or up, about a third of a degree: a drag
    // over the whole width turns it once round, and a short one turns it a little.
    public float CameraRotationAroundTargetHCoeff { get; set; } = 30;
    public float CameraRotationAroundTargetVCoeff { get; set; } = 150;
    public float CameraNavigationSpeedCoeff { get; set; } = 2.76f;
    public float CameraNavigationMinMoveAmount { get; set; } = 0.25f;
    public float CameraNavigationCap { get; set; } = 1.7f;
    public float CameraVerticalNavigationSpeedCoeffWorld { get; set; } = 0.054f;
    public float CameraVerticalNavigationSpeedCoeffWorkshop { get; set; } = 0.032f;
    public float VirtualCameraRotationSpeedCoeff { get; set; } = 4;
    public float VirtualCameraXRotationSpeedCoeff { get; set; } = 8;
    public float VirtualCameraZoomSpeedCoeff { get; set; } = 0.04f;
    public float StrafeCoeff { get; set; } = -0.58f;
    public float KeyboardRightCoeff { get; set; } = 22;
    public float KeyboardZoomCoeff { get; set; } = 4.5f;
    public float DragCap { get; set; } = 0.1f;
    public float Target3DCenterCoeff { get; set; } = 0.009f;
    public float translateCoeff { get; set; } = 2;
    public float angleCoeff { get; set; } = 0.4f;

    // Elements and physics
    public float MinVehicleMass { get; set; } = 350;
    public float MassCoeff { get; set; } = 230;

    // Vehicles
    public float OpenCloseDoorDuration { get; set; } = 0.63f;
    public float SteeringwheelUIRotationCoeff { get; set; } = 42;
    public float RespawnVerticalShift { get; set; } = 1.5f;
    public float MaxAngle { get; set; } = 150;

    // Characters
    public float RadiusCoeff { get; set; } = 0.6f;
    public float LegRatioPowerCoeff { get; set; } = 0.6f;
    public float ContactMargin { get; set; } = 0.09f;
    public float GravityCoeff { get; set; } = 1.6f;
    public float MaxDownVelocity { get; set; } = 20;
    public float InitialDownValue { get; set; } = 0.2f;
    public float GroundDistance { get; set; } = 0.12f;
    public float GroundDistanceMargin { get; set; } = 1.04f;
    public float GroundDirectionUpCoeff2 { get; set; } = 0.91f;
    public float GroundDistanceCoeff { get; set; } = 0.66f;
    public float InitialJumpHeight { get; set; } = 1.4f;
    public float ProgressivelyJumpHeight { get; set; } = 45;
    public float JumpIncreaseMaxDuration { get; set; } = 0.15f;
    public float JumpGracePeriod { get; set; } = 0.26f;
    public float NullSpeedMinDurationToConsiderStillGrounded { get; set; } = 0.1f;
    public float HeadCoeff { get; set; } = 180;
    public string CreateGunName { get; set; } = "O_Gun";
    public string ShootGunName { get; set; } = "O_Gun";
    public string PaintGunName { get; set; } = "O_Gun";

    // Colours
    public float HueVariation { get; set; } = 0.9f;
    public float MaxLight { get; set; } = 0.7f;
    public float MaxDarkness { get; set; } = 0.35f;

    // Tutorials
    public float AnimationPointedSquareWidth { get; set; } = 20;
    public float HighlightThicknessCoeff { get; set; } = 9.4f;

    /// <summary>Where the frame of a pointed spot stands from the spot, in widths of the frame.</summary>
    public Vector2 AnimationMousePositionShift { get; set; } = new(-0.5f, -0.5f);
    public float SpeedCompensationCoeff { get; set; } = 1;
    public float CrossMin { get; set; } = 5;
    public float CrossMax { get; set; } = 25;
    public float RightArrowMinCoeff { get; set; } = 0.1f;
    public float RightArrowMaxCoeff { get; set; } = 0.2f;

    // World
    public float BulletCoeff { get; set; } = 0.25f;
    public float BulletSize { get; set; } = 0.03f;
    public float BulletForce { get; set; } = 20;
    public float MaxSizeFromElementForBullet { get; set; } = 5;

    // Developer settings
    public bool SkipStartAutoNav { get; set; }
    public bool UseTestedIndex { get; set; }
    public int EngineIndex { get; set; }
    public int StepToLoad { get; set; }
    public float TestedPinchAmount { get; set; }

    /// <summary>How fast the camera circles a paused game.</summary>
    public static float RotationSpeedCoeff { get; set; } = 20;

    public bool IsPinchingTested() => MathF.Abs(TestedPinchAmount) > 0.0001f;
}
