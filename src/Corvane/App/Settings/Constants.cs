/*
 * Gathers fixed values, as consts where the language allows it and as static readonly fields for
 * vectors, colours and lists. Consts are copied into the calling code at compile time, so a
 * changed value reaches another assembly only after that assembly is rebuilt. The static fields
 * are filled from top to bottom, so a colour that copies another has to stand below it. The little
 * logic here is in Today, which reads the clock once, and in GetPlayerIndex, which turns a
 * player's number into a race id.
 */
namespace Corvane.App.Settings;

/// <summary>The versions, sizes, limits, colours and names that the whole game agrees on.</summary>
public static partial class Constants
{
    public const string VersionNumber_QVZ = "V.1.5.4.7";
    public const int AppVersion = 208;

    /// <summary>The version written into creation files.</summary>
    public const int CurrentDataVersion = 4;

    public const GameType InitialGameType = GameType.Corvane;
    public const int TargetFPS = 30;
    public const int DefaultFxSoundVolume = 50;
    public const int DefaultQuality = 2;

    // Elements
    public const int UndefinedId = -1;

    /// <summary>The parent id of an element that has no parent.</summary>
    public const int TrunkId = 0;
    public const float SizeCoeff = 0.5f;

    /// <summary>Half the size of a new element.</summary>
    public const float DefaultInstantiationSize = 0.25f;
    /// <summary>
    /// Scaled by DefaultInstantiationSize, 2 * 0.25 gives a new element 0.5 wide, which is why 0.25
    /// is half its size.
    /// </summary>
    public const float DefaultShapeSizeOnAnyDimension = 2;
    public const int MaxTreeHierarchySubLevelsNumber = 5000;
    public const float MainlyTransparentAlphaLimit = 0.5f;
    public const int PositionPrecision = 3;
    public static readonly Vector3 DefaultSizeV3 = new(DefaultInstantiationSize);
    /// <summary>
    /// The middle of the lower face of a shape that is 2 units high and centred on the origin: 0 -
    /// 2 / 2 = -1. It goes with DefaultShapeSizeOnAnyDimension.
    /// </summary>
    public static readonly Vector3 BottomRotationCenter = new(0, -1, 0);
    /// <summary>
    /// Raises the centre by half the element's size, so that its lower face lies at 0.25 - 0.25 =
    /// 0.
    /// </summary>
    public static readonly Vector3 FirstElementPosition = new(0, DefaultInstantiationSize, 0);

    // Grid, terrain and distances
    public const float GridSizeRatio = 1;
    public const float GridSizeCoeff = 1;
    public const int GridSize = 20;
    public const int DefaultTerrainResolution = 33;
    public const float TerrainHeightLowestRatio = 0.125f;
    public const int DefaultStepRatio = 1;
    public const int TerrainLength = 200;
    public const int TerrainBorder = 100;
    public const int TerrainMargin = 1;
    public const int TerrainHeight = 100;
    public const float DefaultTerrainHeight = 20;
    public const int TerrainVerticalMargin = 5;
    public const float MaxHeight = 10000;
    public const float UnitToMeterRatio = 4;
    public const float DistanceAroundPlayer = 12;
    public const float MaxDistanceFromCenter = 500;

    /// <summary>A position that means "nowhere".</summary>
    public static readonly Vector3 FarAway = new(float.MaxValue);

    /// <summary>A position out of sight that is still safe to compute with.</summary>
    public static readonly Vector3 FarAway2 = new(10000);

    // Camera and aiming
    public const float MaxDepth = 50.1f;
    public const float MaxAimingDepth = 10;
    public const float InitialHeightAboveFloar = 1.6f;
    public const float MinHeightAboveTheFloor = 0.03f;
    public const float FlyingHeightLimit = 3.2f;
    public const float CameraMinDistance = 0.03f;
    public const float RayMaxDistance = 3000;
    public const float Button3DRayMaxDistance = 20;

    // Vehicles and characters
    public const float DefaultVehicleMass = 500;
    public const float DefaultCharacterSize = 1.75f;
    /// <summary>
    /// 1.75 / 2 = 0.875. It is computed, so it follows a change of DefaultCharacterSize, and so do
    /// the two character vectors below that use it.
    /// </summary>
    public const float halfHeightY = DefaultCharacterSize / 2;
    public const float RestCoeff = 1;
    public static readonly Vector3 DefaultVehicleSize = new(1.9f, 1.6f, 3.6f);
    public static readonly Vector3 DefaultCharacterCenterPosition = new(0, halfHeightY, 0);
    /// <summary>
    /// The y is the half height, 0.875, so it cannot be read as the character's height. As the
    /// scale of a shape 2 units high it gives 1.75.
    /// </summary>
    public static readonly Vector3 DefaultCharacter3DSize = new(0.9f, halfHeightY, 0.9f);

    // Durations, in seconds
    public const float DoubleClickDurationMax = 0.34f;
    public const float DurationWithNoActionAfterResumeGame = 0.5f;
    public const float DurationWithNoActionAfterSelect = 0.35f;
    public const float DurationWithNoActionAfterUpdateAnimationSpeedSlider = 1.5f;
    public const float DurationToKeepAllToolsDisplayedAtFirstStart = 0;
    public const float MaxDurationToShowHelpInSeconds = 7200;
    public const float AutoClearGarbageDuration = 24;
    public const float AutoClearGarbageDurationVariation = 5;
    /// <summary>
    /// An int, unlike the float durations above: dividing an int by it drops the remainder, so 5400
    /// / 3600 gives 1.
    /// </summary>
    public const int OneHourInSeconds = 3600;

    // Counts and limits
    public const int NbClicksAccumulatedBeforeSendCustomEvent = 20;
    public const int NbModelsAvailableFromFirstInstall = 1;
    public const int NbModelsToAddPerDay = 1;
    public const int BestCategoriesMax = 60;
    public const float MinimumMemorySpaceRequiredInMB = 1.5f;
    public const int DefaultLevel = 3;
    public const int MaxI = 1000;

    // Races
    public const int AIsMaxNumber = 7;
    /// <summary>
    /// Must not exceed AIsMaxNumber. The two are equal, so lowering the maximum means lowering this
    /// as well.
    /// </summary>
    public const int NbAIsByDefault = 7;
    /// <summary>
    /// One more than AIsMaxNumber, which leaves a place for one human beside seven AIs. It is not
    /// computed from it, so both have to be changed together.
    /// </summary>
    public const int MaxPlayers = 8;
    public const int NbLapsToRace = 3;
    public const int Player1Index = 0;
    /// <summary>
    /// The ids 100, 101 and 102 have to stay consecutive, because GetPlayerIndex adds to this one
    /// and does not read the two below.
    /// </summary>
    public const int Player2Index = 100;
    public const int Player3Index = 101;
    public const int Player4Index = 102;
    public const RaceButtonsVisibilityEnum InitialRaceButtonsVisibility = RaceButtonsVisibilityEnum.All;

    // Values of the test switches
    public const int JumpToLevel = 13;
    public const float AutoClickSpeed = 0.08f;
    public const float FirstAutoInstantiateWaitDuration = 3;
    public const float AutoInstantiateFrequency = 0.4f;
    public const float TestingRacePlayedDuration = 1;

    // Colours
    public const float ClearColorLimit = 0.55f;
    public const float TutorialsBackgroundColorCoeff = 0.8f;
    public const float GreyVal = 0.53f;
    public const float DarkGreyVal = 0.27f;
    /// <summary>
    /// The f makes the division a float one: 235 / 255f is about 0.92 and 4 / 255f about 0.016,
    /// where whole numbers would both give 0.
    /// </summary>
    public static readonly Color SelectedObjectColor = new(1, 235 / 255f, 4 / 255f, 1);
    /// <summary>
    /// Placed above SelectedObjectColor, this would still compile but hold the default Color.
    /// </summary>
    public static readonly Color SelectedButtonColor = SelectedObjectColor;
    public static readonly Color HighlightedButtonColor = new(50, 100, 100, 1);
    public static readonly Color UnselectedButtonColor = new(1, 1, 1, 1);
    public static readonly Color TutorialsBackgroundColor = new(
        TutorialsBackgroundColorCoeff,
        TutorialsBackgroundColorCoeff,
        1,
        1
    );
    public static readonly Color GreyColor = new(GreyVal, GreyVal, GreyVal, 1);
    public static readonly Color DarkGreyColor = new(DarkGreyVal, DarkGreyVal, DarkGreyVal, 1);
    public static readonly Color SkyTopDefaultColor = new(0, 0.404f, 0.898f, 1);
    public static readonly Color SkyBottomDefaultColor = new(0.72f, 0.847f, 1, 1);

    // A pale blue rather than black: the workshop should feel calm and light, and dark text stays readable on it.
    public static readonly Color DefaultBackgroundColor = new(0.84f, 0.9f, 0.98f, 1);
    public static readonly Color DarkTransparent = new(0, 0, 0, 0.8f);
    /// <summary>
    /// Alpha 0 makes it invisible, but red, green and blue stay at 1, so raising only the alpha
    /// brings up white, not black.
    /// </summary>
    public static readonly Color Transparent = new(1, 1, 1, 0);
    public static readonly Color BlueGreen = new(0, 0.62f, 0.76f, 1);
    public static readonly Color DefaultInitColor = BlueGreen;
    public static readonly Color Purple = new(0, 0, 0.4f, 1);
    public static readonly Color ClearPurple = new(0.25f, 0, 0.8f, 1);

    // Layers
    public const int DefaultLayerId = 0;
    /// <summary>
    /// The layer ids from here down run from 9 to 22 without a gap or a repeat. A new layer needs a
    /// number that is not taken, or objects of two kinds could not be told apart by their layer.
    /// </summary>
    public const int GeneratedElementLayerId = 9;
    public const int FloorLayerId = 10;
    public const int UIButtonsLayerId = 11;
    public const int SpecificLayerId = 12;
    public const int ModelGeneratedElementLayerId = 13;
    public const int RemovedLayerId = 14;
    public const int HiddenGeneratedElementLayerId = 15;
    public const int UIButtonsLayerIdTemporary = 16;
    public const int BulletsLayerId = 17;
    public const int ShapesLayerId = 18;
    public const int TrackLayerId = 19;
    public const int MovingGeneratedElementLayerId = 20;
    public const int CollectiblesLayerId = 21;
    public const int CorrectPositionSphereLayerId = 22;

    // Help animations
    public const float DemoAnimationSpeedSliderCoeff = 0.32f;
    public const float AnimationSpeedSliderCoeff = 0.32f;
    public const int DemoAnimationId = 0;
    /// <summary>
    /// Shares 0 with DemoAnimationId, so the number alone does not say which is meant, and one
    /// switch cannot have a case for each.
    /// </summary>
    public const int NavigationAnimationId = 0;
    public const int CreateAnimationId = 3;
    public const int ColorAnimationId = 6;
    public const int PrefabsAnimationId = 8;
    public const int MoveAnimationId = 11;
    /// <summary>
    /// Left out of InputBoxesAnimationsIndexes although its neighbours 11, 13 and 14 are in it, so
    /// that group cannot be tested as a range.
    /// </summary>
    public const int RotateAnimationId = 12;
    public const int RotationCenterAnimationId = 13;
    public const int ResizeAnimationId = 14;
    public const int ApplyToChildrenAnimationId = 16;

    /// <summary>The help animations that type into the number boxes.</summary>
    public static readonly IReadOnlyList<int> InputBoxesAnimationsIndexes =
    [
        MoveAnimationId,
        RotationCenterAnimationId,
        ResizeAnimationId,
    ];

    // Names
    public const string PuzzleModelParentName = "ModelParent";
    public const string Quad = "Quad";
    public const string CreationHelperName = "CreationHelper";
    public const string PictureFilenameStart = "Corvane";
    public const string PlayerTag = "Player";
    public const string Untagged = "Untagged";
    /// <summary>
    /// ShowLeaderBoardScene stores 1 under this key in the preferences. With another key, players
    /// who have opened the page would count as not having done so.
    /// </summary>
    public const string LeaderBoardAccessedKey = "LB1";
    public const string TmpPictureFilename = "tmpFile";

    // Shipped models: H_ characters, A_ animals, V_ vehicles, R_ race tracks
    public const string KartDefaultVehicle = "V_Kart";
    public const string DefaultTrack_Square = "R_Track Square Hollow";
    public const string SpaceshipTrack = "R_Track Spaceship";
    public const string TwoRampsTrack = "R_Track 2Ramps";
    public const string BoxBoy = "H_BoxBoy";
    public const string Witch = "H_Witch";
    public const string RedMascotte = "H_RedMascotte";
    public const string H_DressedGirl = "H_FastTina";
    public const string H_Hostess = "H_Hostess";
    public const string H_Cooker = "H_Cooker";
    public const string Fish2 = "A_Fish2";

    private static DateTime? _today;

    /// <summary>The date on which this was first asked; it does not move on at midnight.</summary>
    public static DateTime Today => _today ??= WallClock.Now.Date;

    public static string GetVersionNumber() => VersionNumber_QVZ;

    /// <summary>Whether this build is the stand-alone racing product.</summary>
    public static bool IsRacingGame() => false;

    /// <summary>Where the colour picker's cursor starts in its colour space.</summary>
    public static Vector2 GetDefaultColorPosition() => new(0.57f, 0.71f);

    /// <summary>The race id of the human player with the given number, counted from 1.</summary>
    public static int GetPlayerIndex(int playerIndex)
    {
        // -1 also stands for the first player, whose id 0 lies outside the run that starts at 100.
        if (playerIndex is -1 or 1)
            return Player1Index;
        // Logs but does not stop: 0 goes on to give 98 and 5 gives 103, neither of them the id of
        // a player.
        if (playerIndex is < 2 or > 4)
            Log.Error("Unexpected playerIndex: " + playerIndex);
        // 2 gives 100 + 2 - 2 = 100, 3 gives 101 and 4 gives 102, the same as Player2Index to
        // Player4Index.
        return Player2Index + playerIndex - 2;
    }
}
