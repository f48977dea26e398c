/*
 * Holds the tuning values for cameras, dominos, colours, puzzles and the other small games, and
 * publishes the whole record through the static Instance. Property initializers fill in the
 * defaults during construction, then Awake makes the object reachable. Code that reads the record
 * must therefore run after this Awake, which is what the negative LoadOrder is for. The values are
 * plain settable properties, with no checks and no notice to readers when one changes.
 */
namespace Corvane.App.Tuning;

/// <summary>The tuning record: the numbers and curves by which vehicles, racers, cameras and the small games feel right.</summary>
public sealed partial class TestDataMB : BaseBehaviour
{
    /// <summary>
    /// The null! only quiets the compiler: until Awake has run this is null, and reading a value
    /// through it throws.
    /// </summary>
    public static TestDataMB Instance { get; private set; } = null!;

    // Cameras
    public float DominoMinZoom { get; set; } = 0.04f;
    /// <summary>
    /// With DominoMinZoom at 0.04, the default zoom range spans a factor of 25.
    /// </summary>
    public float DominoMaxZoom { get; set; } = 1;
    public float DominoZoomSpeedCoeff { get; set; } = 0.1f;
    public float DominoZoomDistanceCoeff { get; set; } = 10;
    /// <summary>
    /// Has no initializer, so it starts at the enum's zero value, SideView_DirectionSign.
    /// Renumbering that enum would change this default.
    /// </summary>
    public ModelPositionType ModelPositionType { get; set; }
    public bool FromAnAngle { get; set; } = true;
    public float YCoeff { get; set; } = 0.45f;
    public float ModelPositionSideDistanceCoeff { get; set; } = -2.4f;
    public float ModelPositionFrontDistanceCoeff { get; set; } = -2.4f;
    public float XCoeff { get; set; } = -2.1f;
    public float CameraOrbitAnimationDuration { get; set; } = 2;
    /// <summary>
    /// A quadratic ease in and out covers 2 * 0.25² = 0.125 of the way after a quarter of the time,
    /// which is 0.5 of the default duration of 2.
    /// </summary>
    public Ease CameraOrbitAnimationEasingType { get; set; } = Ease.InOutQuad;
    public float CameraAheadShiftCoeff { get; set; } = 8;
    public float CameraFromFromSide_UpCoeff { get; set; } = 1;
    public float CameraFromSideViewShiftCoeff { get; set; } = 4;

    // Dominos
    public float DownStairDominoUpForwardCoeff { get; set; } = -2;
    public float ExtraStairVShift2 { get; set; } = 0.8f;
    public float MiniSizeSpacing { get; set; } = 0.0005f;
    public float AutoHelpForceSizeCoeff { get; set; } = 3;
    public int ConvertElementsDepth { get; set; } = 2;
    public float AutoForce { get; set; } = 0.045f;
    public float StairsSpacingCoeff { get; set; } = 1.36f;
    public float DominoOnStairBackwardCoeff { get; set; } = 1;
    public int NbLines { get; set; } = 3;
    public int NbAdditionalElementPerLine { get; set; } = 4;
    public float ProportionBeforeChangeAngle { get; set; } = 0.8f;
    public float DominoSpacingAmount { get; set; } = 0.5f;

    // Colours; the colour lists are written by the colour code, for inspection
    public bool UseSpecificTimeScale { get; set; }
    public float TimeScale { get; set; } = 1;
    public float IsBigRatioLimit { get; set; } = 0.045f;
    /// <summary>
    /// Starts empty rather than null, like the other colour arrays here, so it can be looped over
    /// before it is written. It has no slots to fill: a writer must assign a whole new array.
    /// </summary>
    public Color[] GroupColors { get; set; } = [];
    public int NbColors { get; set; } = 20;
    public bool TestFirstRangeOnly { get; set; } = true;
    public int NbColorsRanges { get; set; } = 21;
    public float UnsaturatedLimit { get; set; } = 0.04f;
    public Color[] ShuffledColors { get; set; } = [];
    public Color[] OriginalColors { get; set; } = [];
    public float TestValue { get; set; } = 0.3f;
    public Color[] TrackColors { get; set; } = [];
    public Color[] NewColors { get; set; } = [];

    // Puzzles
    public float VerticalShiftCoeff2 { get; set; } = 1.1f;
    public float VehicleAwayShift { get; set; } = 3;
    public float Construction3starsCoeff { get; set; } = 4;
    public int MinElementsBeforeStartGrouping { get; set; } = 40;
    public Color[] SourceColors { get; set; } = [];
    public Color[] ResultingColors { get; set; } = [];

    // Game screen
    public float HideBehaviorAfterDuration { get; set; } = 0.6f;
    public float HideMoreBehaviorAfterDuration { get; set; } = 4;

    // Open world
    public float LimitDistance { get; set; } = 1.5f;
    public bool ShouldInstantiateEnemies { get; set; } = true;

    // Creation files
    public int TestedElementId { get; set; } = 12;
    public bool ShouldSaveEverything { get; set; }

    // Elements
    public float IsPhysicsMovingLimitCoeff { get; set; } = 0.02f;

    // Other awake steps read the record.
    protected override int LoadOrder => -20;

    /// <summary>
    /// The base step runs first, so code called from it cannot yet reach this record through
    /// Instance. If a second record awakes, it replaces the first one here.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }
}
